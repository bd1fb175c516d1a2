/*
 * Runs the game from an unrelated working directory to prove that its content is found without
 * relying on that directory.
 */
using PowerSpire.Platform.Core;

namespace PowerSpire.Tests.Backends;

public class ProgramFolderTests
{
    [Fact]
    public void The_game_reads_its_content_beside_the_program_whatever_folder_it_is_started_from()
    {
        var away = Directory.CreateTempSubdirectory("powerspire-elsewhere-").FullName;
        var previous = Environment.CurrentDirectory;
        // The working directory belongs to the whole process. It is restored before the delete,
        // because some systems refuse to remove the current directory.
        Environment.CurrentDirectory = away;
        try
        {
            Log.ClearRecent();
            var data = Path.Combine(away, "data");

            Assert.Equal(0, Program.Main(["--headless", "--frames", "120", "--data-dir", data]));

            // A missing file shows only as a log line, so this relies on the log cleared above.
            Assert.False(Log.Contains("not found"), "every content file should be found");
            Assert.Contains("\"LEVEL_START_0\"", File.ReadAllText(Path.Combine(data, "analytics.jsonl")), StringComparison.Ordinal);
        }
        finally
        {
            Environment.CurrentDirectory = previous;
            Directory.Delete(away, recursive: true);
        }
    }
}
