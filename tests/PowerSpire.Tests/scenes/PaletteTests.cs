using System.Text.RegularExpressions;
using PowerSpire.Tests.Backends;

namespace PowerSpire.Tests.Scenes;

public sealed partial class PaletteTests
{
    // Hues two palettes share by chance of look, not by meaning: plain white, and the board hero's number beside the minigame's sky.
    private static readonly string[] Coincidences = ["#ffffff", "#7fd4ff"];

    [GeneratedRegex(@"FromHex\(""(#[0-9a-fA-F]{6})")]
    private static partial Regex Hue();

    // A hue two screens share is written once, in one palette, and the other palette names it there.
    [Fact]
    public void No_hue_is_written_in_two_palettes()
    {
        var twice = Directory.EnumerateFiles(SourceTree.GameProject, "*Palette.cs", SearchOption.AllDirectories)
            .Where(f => !f.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}", StringComparison.Ordinal))
            .SelectMany(f => Hue().Matches(File.ReadAllText(f)).Select(m => (Hue: m.Groups[1].Value.ToLowerInvariant(), File: Path.GetFileName(f))).Distinct())
            .GroupBy(h => h.Hue)
            .Where(g => g.Count() > 1 && !Coincidences.Contains(g.Key))
            .Select(g => g.Key + ": " + string.Join(", ", g.Select(h => h.File)))
            .ToList();

        Assert.Empty(twice);
    }
}
