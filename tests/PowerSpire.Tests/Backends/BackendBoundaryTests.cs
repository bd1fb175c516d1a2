namespace PowerSpire.Tests.Backends;

public sealed class BackendBoundaryTests
{
    // The window backend is the one room that talks to the graphics and sound library; the entry point picks it.
    [Fact]
    public void Only_the_window_backend_and_the_entry_point_name_the_graphics_library()
    {
        var src = Path.Combine(SourceTree.Root, "src");
        var backend = Path.Combine(src, "PowerSpire.Platform", "Backends", "Raylib") + Path.DirectorySeparatorChar;
        var entry = Path.Combine(SourceTree.GameProject, "Program.cs");
        var strays = Directory.EnumerateFiles(src, "*.cs", SearchOption.AllDirectories)
            .Where(f => !f.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}", StringComparison.Ordinal))
            .Where(f => !f.StartsWith(backend, StringComparison.Ordinal) && f != entry)
            .Where(f => File.ReadAllText(f).Contains("Raylib", StringComparison.Ordinal))
            .Select(f => Path.GetRelativePath(src, f))
            .ToList();

        Assert.Empty(strays);
    }
}
