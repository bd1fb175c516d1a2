/*
 * Holds the colour sets that the background painter and tiles draw from. A mood's position in the
 * list is its index: it forms the template path, and the home screen picks by it, so reordering
 * entries changes which picture a path shows. Names must stay unique, because the hill tiles are
 * cached under them and two moods sharing a name would share hills.
 */
using PowerSpire.Platform.Core;

namespace PowerSpire.Scenes.Backgrounds;

/// <summary>The five in-level backgrounds, "bgs/bg-0" to "bgs/bg-4", each with its own mood.</summary>
public static class BackgroundMoods
{
    /// <summary>The moods in index order.</summary>
    public static readonly IReadOnlyList<BackgroundMood> All =
    [
        new("sunny-meadow", C("#3fa9f5"), C("#bdeeff"), C("#fff06a"), 0.78f, C("#8fd67a"), C("#57b847"), C("#9b6a43"), C("#6e4529"), C("#62c24a"), C("#2f8f3a"), BackgroundDeco.Trees, Stars: false, Clouds: true),
        new("sunset-dunes", C("#ff7a59"), C("#ffd38a"), C("#fff2b0"), 0.42f, C("#e9a860"), C("#d4823e"), C("#c98b4a"), C("#8f5a2c"), C("#e2b260"), C("#4f8a3c"), BackgroundDeco.Cacti, Stars: false, Clouds: true),
        new("snowy-peaks", C("#7fb7ea"), C("#e6f3ff"), C("#ffffff"), 0.7f, C("#b9cde6"), C("#e4eef8"), C("#f3f8fc"), C("#b9c9da"), C("#ffffff"), C("#3f6f5c"), BackgroundDeco.Pines, Stars: false, Clouds: true),
        new("moonlit-forest", C("#0f1a3d"), C("#34477f"), C("#f2f0d0"), 0.8f, C("#2c4670"), C("#1d3350"), C("#2e4632"), C("#18271b"), C("#3d6b44"), C("#12301f"), BackgroundDeco.Firs, Stars: true, Clouds: false),
        new("ember-valley", C("#3b1530"), C("#c1493a"), C("#ffb347"), 0.55f, C("#6b2c45"), C("#48203a"), C("#4a2a2e"), C("#24121a"), C("#ff7b3a"), C("#ff9f45"), BackgroundDeco.Crystals, Stars: true, Clouds: false),
    ];

    /// <summary>
    /// Runs while the list is initialised, so the strings are parsed once, on first use of the
    /// class.
    /// </summary>
    private static Color C(string hex) => Color.FromHex(hex);
}
