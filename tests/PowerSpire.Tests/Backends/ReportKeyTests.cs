/*
 * Presses F9 in a headless session that is being recorded, then opens the zip written to the
 * session's data folder and parses the recording inside. The recording is still running at that
 * time, so the copy must be readable without the session having been closed.
 */
using System.IO.Compression;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Hosting.Replay;
using PowerSpire.Platform.Input;
using PowerSpire.Startup;
using PowerSpire.Tests.Platform;
using PowerSpire.Ui;

namespace PowerSpire.Tests.Backends;

public sealed class ReportKeyTests
{
    // In the middle of a level, F9 puts the recording so far into a zip in the data folder and names it in a toast.
    [Fact]
    public void F9_saves_the_session_so_far_as_a_zip_and_names_it_in_a_toast()
    {
        // Declared before the session, so it is disposed after it: the recording written here is
        // closed before its folder goes.
        using var folder = new TestDataFolder();
        using var session = new RecordedSession(folder.File("played.replay"), levelReached: 0, gold: 0);
        session.UntilPlayable();
        session.Drop(0, 0);

        session.Keys.Press(Key.F9);
        session.Host.RunFrames(3);

        var zipPath = Assert.Single(Directory.GetFiles(session.DataPath, "report-*.zip"));
        var toast = GameObject.FindObjectOfType<MessageManager>()!._message!.Value;
        Assert.Equal(ReportKey.TEXT_SAVED + Path.GetFileName(zipPath), toast);
        using var zip = ZipFile.OpenRead(zipPath);
        using var reader = new StreamReader(zip.GetEntry(SessionRecording.SessionFileName)!.Open());
        var recording = ReplayFile.Read(reader, SessionFiles.REPLAY_FORMAT, out var error);
        Assert.True(recording != null, error);
        Assert.Contains(recording.Events, e => e.Code == 'e');
        // Three frames ran after the press, so the last event may lie those three and one more
        // behind the clock.
        Assert.True(recording.Events[^1].Frame >= session.Engine.Clock.FrameCount - 4, "the recording reaches the key press");
    }
}
