/*
 * Records sessions of the headless game to a file, then has the program replay that file and
 * checks its exit code and output. A recording is lines of text: a header up to "begin", then
 * events that start with their frame number, with an "x" line holding the final state's digest.
 * RecordWinWithAd makes the session that several tests replay whole, edited or cut. A session has
 * to be closed before its file is read.
 */
using System.Numerics;
using PowerSpire.Actors;
using PowerSpire.Game.Flow;
using PowerSpire.Game;
using PowerSpire.Level;
using PowerSpire.Platform.Backends.Headless;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Hosting.Replay;
using PowerSpire.Platform.Input;
using PowerSpire.Platform.Resources;
using PowerSpire.Platform.Ui;
using PowerSpire.Services;
using PowerSpire.Startup;
using PowerSpire.Tests.Platform;
using PowerSpire.Tests.Ui.Keys;
using PowerSpire.Ui;
using PowerSpire.Ui.Rewards;

namespace PowerSpire.Tests.Backends;

public sealed class SessionReplayTests : IDisposable
{
    private readonly TestDataFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    // From home into a level won by drags, the bonus spin's ad asked for by a tap quicker than a frame and closed
    // once it paid, on to the next level, focus lost and back and a wider window: replayed by the program in a
    // fresh process state, it ends the same.
    [Fact]
    public void A_recorded_session_replays_headless_to_the_same_final_state()
    {
        var file = RecordWinWithAd();
        var lines = File.ReadAllLines(file);
        var end = lines.Last();
        // The last line is the frame, an "x" and 16 hex digits. Split at the spaces, parts 0 and 2
        // are the frame and digest that the replay has to print again.
        Assert.Matches("^[0-9]+ x [0-9a-f]{16}$", end);
        Assert.Contains(lines, l => l.StartsWith("file prefs.json ", StringComparison.Ordinal));
        Assert.Contains(lines, l => l.EndsWith(" z 1", StringComparison.Ordinal));
        Assert.Contains(lines, l => l.EndsWith(" s 1400 1920", StringComparison.Ordinal));

        var (code, output) = ProgramReplay.Run(file);

        Assert.Equal(0, code);
        Assert.Contains($"Replay matches: {end.Split(' ')[0]} frames, state at frame {end.Split(' ')[0]}: {end.Split(' ')[2]}.", output, StringComparison.Ordinal);
    }

    // A level played with a gamepad alone (its buttons are read held, frame by frame) and the arrows held down to
    // repeat: the pad's state and the keys held are in the file, and the replay ends the same.
    [Fact]
    public void A_session_played_with_a_gamepad_and_held_keys_replays_to_the_same_final_state()
    {
        var file = Path.Combine(_folder.Path, "pad.replay");
        using (var session = new RecordedSession(file, levelReached: 2, gold: 750))
        {
            var pad = new KeyDriver(session.Keys, session.Pad, gamepad: true, frames => session.Host.RunFrames(frames));
            // The fade's image stops taking raycasts when home is ready for input; the start
            // button is awaited on its own after that.
            session.Until(() => GameObject.FindObjectOfType<MainScene>() is { _fading: { RaycastTarget: false } }, 900, "home never faded in");
            session.Until(() => GameObject.FindObjectsOfType<Button>().Any(b => b.Name == "BtnStart" && b.IsInteractable()), 300, "home never offered its start button");
            pad.Press(InputAction.Submit);
            session.UntilPlayable();
            session.Keys.Hold(Key.Down, 30);
            // Runs ten frames longer than the key is held, so the arrow is up again before the pad
            // starts to move the focus.
            session.Host.RunFrames(40);
            // Copied into lists before the first move, so the solver's castle and floor numbers
            // are looked up in the towers as they stood at the start.
            var floors = GameObject.FindObjectOfType<GamePlayScene>()!.redCastles.Select(c => c.floorNodes.ToList()).ToList();
            foreach (var move in LevelSolver.Solve(MainModel.levelPlayingConfig).moves)
            {
                pad.FocusOn(floors[move.Castle][move.Floor].GameObject);
                pad.Press(InputAction.Submit);
                    // A move is over when the hero has the power the solver foretold and rests
                    // with input open. The winning move may bring up the win screen instead, so
                    // that ends the wait too.
                    session.Until(() => GameObject.FindObjectOfType<WinUI>() != null || (GamePlayScene.s_player?.health == move.PowerAfter && !GamePlayScene.s_lockInput && RecordedSession.Hero.state == BluePlayer.State.Idle), 900, $"the pad never played {move}");
            }

            session.Until(() => GameObject.FindObjectOfType<WinUI>() != null, 900, "the level was not won by the pad");
            session.Close();
        }

        var lines = File.ReadAllLines(file);
        // Matches lines of exactly three fields with the code in the middle, so the same letter
        // elsewhere in a line doesn't count.
        Assert.Contains(lines, l => l.Split(' ') is [_, "g", _]);
        Assert.Contains(lines, l => l.Split(' ') is [_, "j", _]);

        var (code, output) = ProgramReplay.Run(file);

        Assert.Equal(0, code);
        Assert.Contains("Replay matches:", output, StringComparison.Ordinal);
    }

    // Dropping the quick tap on the bonus button leaves the ad unasked: the first digest after it differs.
    [Fact]
    public void A_replay_with_one_input_taken_out_diverges_at_the_first_state_after_it()
    {
        var file = RecordWinWithAd();
        var lines = File.ReadAllLines(file).ToList();
        var tap = TapFrame(lines);
        // Takes out both halves of the tap, as a press left without its release would be a
        // different input. The frame number is part of the match, so other clicks stay.
        lines.RemoveAll(l => l == $"{tap} e 1" || l == $"{tap} e 0");
        var edited = Path.Combine(_folder.Path, "edited.replay");
        File.WriteAllLines(edited, lines);

        var (code, output) = ProgramReplay.Run(edited);

        // Rounds the tap's frame up to the next multiple of CheckFrames, where a digest is
        // compared. Were it 60, a tap at 125 would give (125 + 59) / 60 = 3 and so 180, while one
        // at 120 would stay at 120.
        var expected = ((tap + SessionRecorder.CheckFrames - 1) / SessionRecorder.CheckFrames) * SessionRecorder.CheckFrames;
        Assert.Equal(1, code);
        Assert.Contains($"Replay diverges at frame {expected}:", output, StringComparison.Ordinal);
    }

    // A crash leaves the file without its end, maybe mid-line: what was written still replays and is checked.
    [Fact]
    public void A_recording_cut_off_by_a_crash_replays_as_far_as_it_goes()
    {
        var file = RecordWinWithAd();
        var text = File.ReadAllText(file);
        // Drops the final digest, which leaves that line's bare frame number at the end. The next
        // cut removes this number, the line break before it and the last five characters of the
        // line above, so the text stops in mid-line.
        var cut = text[..text.LastIndexOf(" x ", StringComparison.Ordinal)];
        cut = cut[..(cut.LastIndexOf('\n') - 5)];
        File.WriteAllText(file, cut);

        var (code, output) = ProgramReplay.Run(file);

        Assert.Equal(0, code);
        Assert.Contains("it has no end, the session stopped early", output, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("version PowerSpire 0.0.1", "was recorded with PowerSpire 0.0.1")]
    [InlineData("content 0000000000000000", "recorded on other content")]
    public void A_replay_of_another_build_says_so_and_stops(string line, string said)
    {
        var file = Path.Combine(_folder.Path, "other.replay");
        // The matching version and content come first, then the line under test repeats one of
        // them with another value. Only that one differs in each case, so the message can be
        // traced to it.
        File.WriteAllLines(file, [SessionFiles.REPLAY_FORMAT, $"version {Startup.GameVersion.Title}", $"content {Startup.SessionFiles.ContentHash(ResourceLoader.Default.BaseFolder)}", line, "seed 1", "begin", "1 d 16", "1 x 0000000000000000"]);

        var (code, output) = ProgramReplay.Run(file);

        // Another build has an exit code of its own, apart from the 1 of a replay that diverges or
        // can't be read.
        Assert.Equal(Startup.SessionReplay.OtherBuild, code);
        Assert.Contains(said, output, StringComparison.Ordinal);
    }

    /// <summary>
    /// The first three name a file outside the folder or in a folder below it, the last gives a
    /// seed that is no number. All must end in the same refusal.
    /// </summary>
    [Theory]
    [InlineData("file .. AAAA")]
    [InlineData("file ../prefs.json AAAA")]
    [InlineData("file sub/prefs.json AAAA")]
    [InlineData("seed many")]
    public void A_replay_header_that_would_write_elsewhere_or_cannot_be_read_is_refused(string line)
    {
        var file = Path.Combine(_folder.Path, "hostile.replay");
        File.WriteAllLines(file, [SessionFiles.REPLAY_FORMAT, line, "begin"]);

        var (code, output) = ProgramReplay.Run(file);

        Assert.Equal(1, code);
        Assert.Contains("cannot be read", output, StringComparison.Ordinal);
    }

    private static long TapFrame(List<string> lines)
    {
        // The tap is the one frame that holds both a press and a release.
        var presses = lines.Where(l => l.EndsWith(" e 1", StringComparison.Ordinal)).Select(l => l.Split(' ')[0]).ToHashSet();
        // Takes the first release whose frame also has a press. It throws when there is none, so a
        // recording without a quick tap fails here.
        return long.Parse(lines.First(l => l.EndsWith(" e 0", StringComparison.Ordinal) && presses.Contains(l.Split(' ')[0])).Split(' ')[0], System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Plays level 2 to its win and on into level 3, and returns the path once the session is
    /// disposed and the file complete. Only the bonus button is pressed with quick set, which gives
    /// TapFrame its one frame with both edges.
    /// </summary>
    private string RecordWinWithAd()
    {
        var file = Path.Combine(_folder.Path, "win.replay");
        using (var session = new RecordedSession(file, levelReached: 2, gold: 750))
        {
            session.Until(() => GameObject.FindObjectOfType<MainScene>() is { _fading: { RaycastTarget: false } }, 900, "home never faded in");
            session.Press(() => GameObject.FindObjectsOfType<Button>().FirstOrDefault(b => b.Name == "BtnStart"), quick: false, "home never offered its start button");
            session.UntilPlayable();
            session.Win();
            // Looks the win screen up anew at each call: Press asks again every frame, and at
            // first there is none.
            var win = () => GameObject.FindObjectOfType<WinUI>();
            session.Press(() => win()?._btnBonusGold, quick: true, "the win screen never offered its bonus");
            session.Press(() => GameObject.FindObjectOfType<DesktopAdOverlay>()?.closeButton, quick: false, "the ad never let itself be closed");
            session.Press(() => win()?._btnNext, quick: false, "the win screen never offered the next level");
            session.UntilPlayable();
            // Starting from level 2, the next-level button must have led to 3; otherwise the
            // recording would not hold the session the tests describe.
            Assert.Equal(3, MainModel.levelPlaying);

            // Focus lost and back, and the window made wider, while the next level waits.
            HeadlessHost.Pause();
            session.Host.RunFrames(40);
            HeadlessHost.Resume();
            session.Engine.ScreenSize = new Vector2(1400, 1920);
            session.Host.RunFrames(40);
            // Closed while the level still waits, so the final digest is taken in the wider
            // window, 40 frames after the change.
            session.Close();
        }

        return file;
    }
}
