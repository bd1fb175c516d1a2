namespace PowerSpire.Tests.Backends;

/// <summary>The engine knows nothing of the game: facts of this game's layout are the game's, handed to the engine.</summary>
public sealed class EngineGameFactsTests
{
    [Theory]
    [InlineData("Tablet")] // the phone or tablet rule and its ratio
    [InlineData("1600")] // the tablet reference resolution
    [InlineData("2150")]
    [InlineData("1080")] // the phone reference, which a new engine once started at
    [InlineData("1920")]
    [InlineData("540")] // the game's window, which a window opened at when it was given none
    public void No_engine_file_names_a_fact_of_the_games_layout(string fact)
    {
        Assert.Empty(EngineFilesNaming(fact));
    }

    // The data folder's name, the window's title and class, the app identifier and the replay files' format line are
    // the game's; the engine only knows where an app's folder goes and shows or writes what it is given.
    [Theory]
    [InlineData("\"PowerSpire")]
    [InlineData("com.powerspire")]
    [InlineData("powerspire-")]
    public void No_engine_file_names_the_game(string name)
    {
        Assert.Empty(EngineFilesNaming(name));
    }

    private static List<string> EngineFilesNaming(string fact)
    {
        var engine = Path.Combine(SourceTree.Root, "src", "PowerSpire.Platform");
        return Directory.EnumerateFiles(engine, "*.cs", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(engine, f))
            .Where(f => !f.Split(Path.DirectorySeparatorChar).Any(p => p is "obj" or "bin"))
            .Where(f => File.ReadAllText(Path.Combine(engine, f)).Contains(fact, StringComparison.Ordinal))
            .ToList();
    }
}
