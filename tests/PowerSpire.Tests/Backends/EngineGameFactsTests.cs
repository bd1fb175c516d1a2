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
        var engine = Path.Combine(SourceTree.Root, "src", "PowerSpire.Platform");
        var naming = Directory.EnumerateFiles(engine, "*.cs", SearchOption.AllDirectories)
            .Where(f => !Path.GetRelativePath(engine, f).Split(Path.DirectorySeparatorChar).Any(p => p is "obj" or "bin"))
            .Where(f => File.ReadAllText(f).Contains(fact, StringComparison.Ordinal))
            .Select(f => Path.GetRelativePath(engine, f))
            .ToList();

        Assert.Empty(naming);
    }
}
