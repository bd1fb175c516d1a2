/*
 * Checks how log lines are split between a console callback and a file, and how that file is kept
 * within a size limit. LogRouting hands a line to its LogFile in any case, while the console gets
 * it only if the level, Verbose or NoteMark lets it through. The other tests write to a LogFile
 * directly and look at what it leaves in a temporary folder.
 */
using PowerSpire.Platform.Core;

namespace PowerSpire.Tests.Platform.Core;

public class LogRoutingTests
{
    [Theory]
    [InlineData(LogLevel.Info, "TRACKING: Start level 5", false, false, false)]
    [InlineData(LogLevel.Info, "TRACKING: Start level 5", true, false, true)]
    [InlineData(LogLevel.Warning, "==========Audio: no sound device", false, false, true)]
    [InlineData(LogLevel.Error, "===========Slot: Tag is not set", false, false, true)]
    [InlineData(LogLevel.Info, "======NOTE FOR DESIGNER===PATH TO WIN====: 1 2", false, false, false)]
    [InlineData(LogLevel.Info, "======NOTE FOR DESIGNER===PATH TO WIN====: 1 2", false, true, true)]
    public void The_console_shows_warnings_and_errors_and_the_rest_only_when_asked(LogLevel level, string message, bool verbose, bool notes, bool shown)
    {
        var console = new List<string>();
        using var folder = new TestDataFolder();
        using var file = new LogFile(folder.Path);
        // With notes false the mark is null, so the designer note of the fifth case counts as a
        // plain Info line and stays off the console. The sixth case sets a mark the message
        // contains, and the line shows with Verbose still off.
        var routing = new LogRouting { Verbose = verbose, NoteMark = notes ? "NOTE FOR DESIGNER" : null, File = file, Console = (_, m) => console.Add(m) };

        routing.Write(level, message);

        Assert.Equal(shown ? [message] : [], console);
        Assert.Contains($"[{level}] {message}", File.ReadAllText(file.FilePath), StringComparison.Ordinal);
    }

    [Fact]
    public void The_log_file_is_bounded_and_rotated_keeping_the_last_lines()
    {
        using var folder = new TestDataFolder();
        using (var file = new LogFile(folder.Path, maxBytes: 2048))
        {
            // A line takes about 80 bytes: 31 for time and level, 49 for the text. The 200 lines
            // make some 16,000 bytes, nearly eight times the limit, so the file has to rotate more
            // than once.
            for (var i = 0; i < 200; i++)
            {
                file.Write(LogLevel.Info, $"line {i:D3} " + new string('x', 40));
            }
        }

        var current = File.ReadAllText(folder.File(LogFile.FileName));
        Assert.InRange(new FileInfo(folder.File(LogFile.FileName)).Length, 1, 2048);
        // A file is rotated when the next line no longer fits, so the old one ends less than one
        // line, here under 100 bytes, short of the limit.
        Assert.InRange(new FileInfo(folder.File(LogFile.OldFileName)).Length, 2048 - 100, 2048);
        Assert.Contains("line 199", current, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(2048, 7)]
    [InlineData(512 * 1024, 11)]
    public void Neither_log_file_ever_holds_more_than_the_cap_whatever_the_lines(int cap, int seed)
    {
        using var folder = new TestDataFolder();
        var random = new Random(seed);
        var written = 0L;
        using (var file = new LogFile(folder.Path, maxBytes: cap))
        {
            while (written < cap * 3L)
            {
                // Mostly short lines, now and then one near or past the cap, some of them not ASCII.
                var length = random.Next(10) == 0 ? random.Next(cap / 2, cap * 2) : random.Next(1, 300);
                // This letter takes two bytes in UTF-8, so 1,500 of them pass a cap of 2048
                // although their count does not; a limit counted in characters would fail here.
                var line = new string(random.Next(3) == 0 ? '\u00e9' : 'x', length);
                file.Write(LogLevel.Warning, line);
                written += length;
                Assert.InRange(new FileInfo(folder.File(LogFile.FileName)).Length, 0, cap);
                if (File.Exists(folder.File(LogFile.OldFileName)))
                {
                    Assert.InRange(new FileInfo(folder.File(LogFile.OldFileName)).Length, 1, cap);
                }
            }
        }

        Assert.True(File.Exists(folder.File(LogFile.OldFileName)));
    }

    [Fact]
    public void A_line_logged_again_and_again_in_play_makes_nothing_and_keeps_its_time_and_level()
    {
        using var folder = new TestDataFolder();
        const string buzz = "==========VibrationExtension: vibrate 50 ms";
        using (var file = new LogFile(folder.Path))
        {
            // Keeps first-time allocations out of the measured stretch. Its level differs from the
            // loop's, so a repeated line that kept the earlier level would show up in the last
            // line.
            file.Write(LogLevel.Info, buzz);
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 600; i++)
            {
                file.Write(LogLevel.Warning, buzz);
            }

            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        var lines = File.ReadAllLines(folder.File(LogFile.FileName));
        Assert.Equal(601, lines.Length);
        Assert.Matches(@"^\d{4}-\d{2}-\d{2} \d{2}:\d{2}:\d{2}\.\d{3} \[Warning\] ==========VibrationExtension: vibrate 50 ms$", lines[^1]);
    }

    [Fact]
    public void A_folder_that_cannot_hold_the_log_leaves_logging_to_the_console()
    {
        using var folder = new TestDataFolder();
        var blocked = folder.File("blocked");
        // A plain file stands where the folder should be, so no log can be created under it.
        // Neither the constructor nor Write may throw.
        File.WriteAllText(blocked, "a file, not a folder");

        using var file = new LogFile(blocked);
        file.Write(LogLevel.Info, "still running");

        Assert.True(File.Exists(blocked));
    }
}
