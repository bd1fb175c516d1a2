using PowerSpire.Game;
using PowerSpire.Level;
using PowerSpire.Platform.Core;

namespace PowerSpire.Tests.Game;

/// <summary>A fresh engine, store, model and hubs for one test.</summary>
internal static class ModelFixture
{
    public static Engine Fresh() => StaticState.FreshEngine();

    /// <summary>A catalogue with one record per level type text, in order.</summary>
    public static void Catalogue(params string[] levelTypes)
    {
        var files = new List<LevelFile>();
        for (var i = 0; i < levelTypes.Length; i++)
        {
            files.Add(new LevelFile($"level-{i}", $$$"""{"levelType":"{{{levelTypes[i]}}}","gold":{{{i}}},"castles":[{"floors":[{"slot3":{"type":"enemy-1","point":1}}]}]}"""));
        }

        MainModel.LoadLevelConfig(files);
    }

    /// <summary>A catalogue of normal levels.</summary>
    public static void NormalLevels(int count) => Catalogue(Enumerable.Repeat("normal", count).ToArray());

    public static bool LoggedWarningOrError(string text) =>
        Log.Recent.Any(l => l.Level >= LogLevel.Warning && l.Message.Contains(text, StringComparison.Ordinal));
}
