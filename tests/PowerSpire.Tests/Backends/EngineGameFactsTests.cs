namespace PowerSpire.Tests.Backends;

/// <summary>The engine knows nothing of the game: facts of this game's layout are the game's, handed to the engine.</summary>
public sealed class EngineGameFactsTests
{
    [Theory]
    [InlineData("Tablet")] // the phone or tablet rule and its ratio
    [InlineData("1600")] // the tablet reference resolution
    [InlineData("2150")]
    public void No_engine_file_names_a_fact_of_the_games_layout(string fact)
    {
        Assert.Empty(EngineFilesNaming(fact, _ => true));
    }

    // The data folder's name is the game's; the engine only knows where an app's folder goes.
    [Fact]
    public void No_engine_file_outside_the_window_backend_names_the_game()
    {
        var backend = Path.Combine("Backends", "Raylib");
        Assert.Empty(EngineFilesNaming("\"PowerSpire\"", f => !f.StartsWith(backend, StringComparison.Ordinal)));
    }

    private static List<string> EngineFilesNaming(string fact, Func<string, bool> checkedFile)
    {
        var engine = Path.Combine(SourceTree.Root, "src", "PowerSpire.Platform");
        return Directory.EnumerateFiles(engine, "*.cs", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(engine, f))
            .Where(f => !f.Split(Path.DirectorySeparatorChar).Any(p => p is "obj" or "bin"))
            .Where(checkedFile)
            .Where(f => File.ReadAllText(Path.Combine(engine, f)).Contains(fact, StringComparison.Ordinal))
            .ToList();
    }
}
