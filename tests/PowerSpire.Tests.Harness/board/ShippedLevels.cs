using PowerSpire.Level;

namespace PowerSpire.Tests.Board;

/// <summary>The shipped level catalogue, read once per test process.</summary>
internal static class ShippedLevels
{
    private static readonly Lazy<List<CastleModeConfig>> Catalogue = new(() =>
    {
        var config = new LevelConfig();
        config.LoadLevelFiles();
        return config.BuildCatalogue().levels;
    });

    public static List<CastleModeConfig> All => Catalogue.Value;
}
