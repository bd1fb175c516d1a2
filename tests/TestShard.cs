using System.Reflection;

namespace PowerSpire.Tests;

/// <summary>Which cases of a sharded test this shard project runs: every case whose index falls to it, so all shards together run them all.</summary>
internal static class TestShard
{
    private static readonly (int Index, int Count) Shard = Read();

    public static bool Runs(int index) => index % Shard.Count == Shard.Index;

    // "1/3": the first of three, set by the shard's project.
    private static (int Index, int Count) Read()
    {
        var value = typeof(TestShard).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(a => a.Key == "TestShard").Value!;
        var parts = value.Split('/');
        return (int.Parse(parts[0], System.Globalization.CultureInfo.InvariantCulture) - 1, int.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture));
    }
}
