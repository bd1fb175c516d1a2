/*
 * Checks that the version in the project file is the one the program prints, holds in
 * GameVersion.Number and logs first. Run calls Program.Main inside the test process with the
 * console output redirected, and returns the exit code together with the text.
 */
using System.Xml.Linq;
using PowerSpire.Platform.Core;
using PowerSpire.Startup;

namespace PowerSpire.Tests.Backends;

public class GameVersionTests
{
    [Fact]
    public void Version_prints_the_number_the_project_file_sets_and_exits_0()
    {
        var (code, output) = Run(["--version"]);

        Assert.Equal(0, code);
        Assert.Equal($"PowerSpire {ProjectVersion()}", output.Trim());
        Assert.Equal(ProjectVersion(), GameVersion.Number);
    }

    [Fact]
    public void A_run_logs_the_version_before_anything_else()
    {
        var data = Directory.CreateTempSubdirectory("powerspire-version-").FullName;
        // Without this, the first recent line could come from an earlier test and not from this
        // run.
        Log.ClearRecent();
        try
        {
            Assert.Equal(0, Run(["--headless", "--frames", "2", "--data-dir", data]).Code);
            Assert.StartsWith(GameVersion.Title + " on ", Log.Recent[0].Message, StringComparison.Ordinal);
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    private static (int Code, string Output) Run(string[] args)
    {
        var previous = Console.Out;
        using var writer = new StringWriter();
        Console.SetOut(writer);
        try
        {
            // Tuple parts are evaluated left to right, so Main has finished before its output is
            // read.
            return (Program.Main(args), writer.ToString());
        }
        finally
        {
            // The console writer is shared by the whole process and must come back even when Main
            // throws.
            Console.SetOut(previous);
        }
    }

    // The version lives once, in the game's project file; the test reads it from there.
    private static string ProjectVersion() =>
        XDocument.Load(Path.Combine(SourceTree.GameProject, "PowerSpire.csproj")).Descendants("Version").Single().Value;
}
