using System.Reflection;

namespace PowerSpire.Tests.Board;

/// <summary>Which of the catalogue's levels this shard project plays: every level whose index falls to it, so all shards together play them all.</summary>
internal static class CatalogueShard
{
    private static readonly (int Index, int Count) Shard = Read();

    public static bool Plays(int level) => level % Shard.Count == Shard.Index;

    // "1/3": the first of three, set by the shard's project.
    private static (int Index, int Count) Read()
    {
        var value = typeof(CatalogueShard).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(a => a.Key == "CatalogueShard").Value!;
        var parts = value.Split('/');
        return (int.Parse(parts[0], System.Globalization.CultureInfo.InvariantCulture) - 1, int.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture));
    }
}
