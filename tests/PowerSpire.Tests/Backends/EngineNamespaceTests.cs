/*
 * Walks the engine's source folder and lists the C# files whose namespace line doesn't match their
 * folder, so a moved file fails until its namespace follows.
 */
namespace PowerSpire.Tests.Backends;

public sealed class EngineNamespaceTests
{
    // A folder of the engine is a room: its namespace says so in every using that reaches into it.
    [Fact]
    public void Every_engine_file_declares_the_namespace_of_its_folder()
    {
        var engine = Path.Combine(SourceTree.Root, "src", "PowerSpire.Platform");
        // The whole line must match, so a block-style namespace or a trailing space makes a stray
        // too.
        var strays = Directory.EnumerateFiles(engine, "*.cs", SearchOption.AllDirectories)
            .Where(f => !Path.GetRelativePath(engine, f).Split(Path.DirectorySeparatorChar).Any(p => p is "obj" or "bin"))
            .Where(f => !File.ReadLines(f).Contains($"namespace {NamespaceOf(engine, f)};"))
            .Select(f => Path.GetRelativePath(engine, f))
            .ToList();

        Assert.Empty(strays);
    }

    private static string NamespaceOf(string engine, string file)
    {
        // Backends/Raylib gives PowerSpire.Platform.Backends.Raylib; a file directly in the engine
        // folder gives ".", hence the bare name.
        var folder = Path.GetRelativePath(engine, Path.GetDirectoryName(file)!);
        return folder == "." ? "PowerSpire.Platform" : "PowerSpire.Platform." + folder.Replace(Path.DirectorySeparatorChar, '.');
    }
}
