/*
 * Runs each recording in tests/replays through ProgramReplay and expects exit code 0 and a report
 * that matches the frame count and state on the recording's last line.
 */
namespace PowerSpire.Tests.Backends;

public sealed class RecordedReplayTests
{
    public static TheoryData<string> Sessions()
    {
        var data = new TheoryData<string>();
        // Ordinal sorting gives the cases the same order whatever the file system or culture.
        foreach (var file in Directory.EnumerateFiles(Folder, "*.replay").Order(StringComparer.Ordinal))
        {
            data.Add(Path.GetFileName(file));
        }

        return data;
    }

    private static string Folder => Path.Combine(SourceTree.Root, "tests", "replays");

    // Sessions played in a real window with the mouse: each one, replayed headless, comes to the same end state.
    [Theory]
    [MemberData(nameof(Sessions))]
    public void A_session_played_in_a_window_replays_headless_to_its_recorded_end(string name)
    {
        var file = Path.Combine(Folder, name);
        // The last line splits into frame count, a literal x and state: "900 x ab" must be
        // reported as 900 frames with state ab.
        var end = File.ReadLines(file).Last().Split(' ');
        Assert.Equal("x", end[1]);

        var (code, output) = ProgramReplay.Run(file);

        Assert.True(code == 0, $"{name}: {output.Trim()} (when play changed on purpose, run tests/replays/rerecord.sh)");
        Assert.Contains($"Replay matches: {end[0]} frames, state at frame {end[0]}: {end[2]}.", output, StringComparison.Ordinal);
    }
}
