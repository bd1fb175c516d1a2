using System.Text.Json;
using PowerSpire.Game;
using PowerSpire.Level;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Resources;

namespace PowerSpire.Startup;

/// <summary>
/// Compiles the content-reading code on a worker while the window opens: the first level file and the skin
/// catalogue are read and parsed once and thrown away, so the real parse on the main thread runs warm.
/// Touches no shared state; the game never waits for it.
/// </summary>
public static class StartupWarmUp
{
    /// <summary>Starts the warm-up in the background.</summary>
    public static Task Begin() => Task.Run(() =>
    {
        Run();
        StartupTimeline.Current.Mark("content read warm (worker)");
    });

    private static void Run()
    {
        var content = ResourceLoader.Default;
        var list = content.TryLoadText(LevelConfig.PATH_LEVEL_LIST);
        var first = list == null ? null : JsonSerializer.Deserialize(list, LevelJsonContext.Default.ListString)?.FirstOrDefault();
        if (first != null && content.TryLoadText(LevelConfig.PATH_LEVEL_CONFIG + first) is string level)
        {
            _ = LevelParser.Parse(first, level);
        }

        if (content.TryLoadText(GameConstant.PATH_SKIN_CONFIG) is string skins)
        {
            try
            {
                _ = JsonSerializer.Deserialize(skins, SkinJsonContext.Default.SkinConfig);
            }
            catch (JsonException)
            {
                // The real load reports a broken catalogue; the warm-up stays quiet.
            }
        }
    }
}
