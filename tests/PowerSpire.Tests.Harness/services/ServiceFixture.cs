using PowerSpire.Level;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Services;
using PowerSpire.Services;
using PowerSpire.Tests.Game;

namespace PowerSpire.Tests.Services;

/// <summary>A fresh engine, model, hubs, platform facts, service doubles and level files for one test.</summary>
internal static class ServiceFixture
{
    public const int LevelFileCount = 10;

    /// <summary>The level texts by resource path: "level-config/levels" lists level-0 to level-9; level-120 exists too.</summary>
    public static Dictionary<string, string> Files { get; } = BuildFiles();

    public static Engine Fresh()
    {
        var engine = ModelFixture.Fresh();
        LevelConfig.Instance = new LevelConfig { loadText = path => Files.TryGetValue(path, out var text) ? text : null };
        return engine;
    }

    public static FakeAdMediation Ads => (FakeAdMediation)PlatformServices.Ads;

    public static FakeAnalytics Analytics => (FakeAnalytics)PlatformServices.Analytics;

    public static FakeAttribution Attribution => (FakeAttribution)PlatformServices.Attribution;

    /// <summary>Gold of each record of the catalogue (each file's gold is its own number).</summary>
    public static int[] CatalogueGold() => PowerSpire.Game.MainModel.levelConfig!.levels.Select(l => l.gold).ToArray();

    private static Dictionary<string, string> BuildFiles()
    {
        var files = new Dictionary<string, string>(StringComparer.Ordinal);
        var names = new List<string>();
        foreach (var n in Enumerable.Range(0, LevelFileCount).Append(120))
        {
            files[$"level-config/level-{n}"] = $$$"""{"levelType":"normal","gold":{{{n}}},"castles":[{"floors":[{"slot3":{"type":"enemy-1","point":1}}]}]}""";
            if (n < LevelFileCount)
            {
                names.Add($"\"level-{n}\"");
            }
        }

        // Two files a remote swap may name that do not check: cut short, and one value past 32 bits.
        files["level-config/level-130"] = """{"levelType":"normal","gold":130,"castles":[{"floors":[""";
        files["level-config/level-131"] = """{"levelType":"normal","gold":131,"castles":[{"floors":[{"slot3":{"type":"enemy-1","point":18200999999990}}]}]}""";
        files["level-config/levels"] = "[" + string.Join(",", names) + "]";
        return files;
    }
}
