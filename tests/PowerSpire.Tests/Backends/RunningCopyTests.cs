/*
 * Checks what happens when a start is refused because another copy holds the data folder. Announce
 * writes the holder's process id into the folder, and Refuse runs the refusal with callbacks that
 * note which process was to be raised and which message was shown. The test process plays the
 * holder, so its own id is the one expected.
 */
using PowerSpire.Platform.Storage;
using PowerSpire.Startup;
using PowerSpire.Tests.Platform;

namespace PowerSpire.Tests.Backends;

// A copy refused on a held folder tells the player where they can see it: the running copy comes forward, or a box says why.
public sealed class RunningCopyTests : IDisposable
{
    private readonly TestDataFolder _folder = new();
    private readonly List<int> _raised = [];
    private readonly List<string> _shown = [];

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData(true, false, new string[0])]
    [InlineData(false, false, new[] { "busy" })]
    [InlineData(false, true, new string[0])]
    public void A_player_s_start_raises_the_holder_s_window_or_else_shows_the_message_unless_a_terminal_does(bool raises, bool terminal, string[] boxes)
    {
        RunningCopy.Announce(_folder.Path);

        Refuse(["--data-dir", _folder.Path], raises, terminal);

        // The holder is tried in each of the three cases, a terminal or not. The box follows only
        // when raising failed and no terminal has shown the message.
        Assert.Equal([Environment.ProcessId], _raised);
        Assert.Equal(boxes, _shown);
    }

    [Theory]
    [InlineData("--headless")]
    [InlineData("--screenshot", "x.png")]
    [InlineData("--frames", "30")]
    public void Runs_started_by_scripts_raise_nothing_and_show_nothing(params string[] args)
    {
        RunningCopy.Announce(_folder.Path);

        Refuse([.. args, "--data-dir", _folder.Path], raises: false, terminal: false);

        Assert.Empty(_raised);
        Assert.Empty(_shown);
    }

    /// <summary>
    /// Null leaves the file out altogether. Raising is set to succeed, so a holder wrongly read
    /// from these texts would show up as a raised id and a missing box.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("not a number")]
    [InlineData("-4")]
    public void Without_a_readable_holder_the_box_says_it(string? text)
    {
        if (text != null)
        {
            File.WriteAllText(_folder.File(RunningCopy.FileName), text);
        }

        Refuse(["--data-dir", _folder.Path], raises: true, terminal: false);

        Assert.Empty(_raised);
        Assert.Equal(["busy"], _shown);
    }

    [Fact]
    public void The_game_holding_the_folder_names_itself_beside_the_lock()
    {
        using var held = DataFolderLock.TryTake(_folder.Path);

        RunningCopy.Announce(_folder.Path);

        Assert.Equal(Environment.ProcessId, RunningCopy.Holder(_folder.Path));
    }

    private void Refuse(string[] args, bool raises, bool terminal)
    {
        var options = GameOptions.Parse(args, out var error);
        Assert.True(options != null, error);
        // The first callback receives the holder's id and answers whether its window came forward;
        // the second receives the text for the box.
        RunningCopy.Refused(options, "busy", terminal, pid =>
        {
            _raised.Add(pid);
            return raises;
        }, _shown.Add);
    }
}
