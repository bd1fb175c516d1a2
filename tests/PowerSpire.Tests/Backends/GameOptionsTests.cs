/*
 * Covers the command line from parsing to exit code. The first tests call GameOptions.Parse, which
 * returns either the options or null with a reason in its out argument. Others run Program.Main in
 * this process, each with a data folder of its own, and check the exit code, the console and the
 * log file.
 */
using System.Numerics;

namespace PowerSpire.Tests.Backends;

public class GameOptionsTests
{
    [Fact]
    public void No_arguments_give_the_phone_window_and_an_unbounded_run()
    {
        var o = GameOptions.Parse([], out var error)!;

        Assert.Null(error);
        Assert.Equal(new Vector2(540, 960), o.Size);
        Assert.Null(o.FrameLimit);
        // Joined with ||, so a single flag that is on by default fails the check.
        Assert.False(o.Headless || o.Dev || o.Gallery || o.Help);
        Assert.EndsWith("PowerSpire", o.DataDirectory, StringComparison.Ordinal);
    }

    [Fact]
    public void Every_option_is_read()
    {
        string[] args =
        [
            "--size", "900x1200", "--dev", "--data-dir", "/tmp/ps", "--frames", "30", "--level", "7",
            "--gallery", "--remote-config", "rc.json", "--ads-fill", "0.25", "--icon", "icon.png",
            "--seed", "18446744073709551615", "--record", "new.replay", "--replay", "old.replay",
        ];

        var o = GameOptions.Parse(args, out _)!;

        Assert.Equal(new Vector2(900, 1200), o.Size);
        Assert.True(o.Dev && o.Gallery);
        Assert.Equal("/tmp/ps", o.DataDirectory);
        Assert.Equal(30, o.FrameLimit);
        Assert.Equal(7, o.Level);
        Assert.Equal("rc.json", o.RemoteConfigPath);
        Assert.Equal(0.25f, o.AdsFill);
        Assert.Equal("icon.png", o.IconPath);
        Assert.Equal(ulong.MaxValue, o.Seed);
        Assert.Equal("new.replay", o.RecordPath);
        Assert.Equal("old.replay", o.ReplayPath);
    }

    /// <summary>
    /// A screenshot or headless run must end by itself, so it gets 60 frames when --frames is
    /// absent; a given count wins, as 5 does here. Without either option the limit stays null.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--screenshot", "a.png" }, 60)]
    [InlineData(new[] { "--screenshot", "a.png", "--frames", "5" }, 5)]
    [InlineData(new[] { "--headless" }, 60)]
    [InlineData(new[] { "--headless", "--frames", "120" }, 120)]
    public void Bounded_runs_default_to_sixty_frames(string[] args, int frames)
    {
        Assert.Equal(frames, GameOptions.Parse(args, out _)!.FrameLimit);
    }

    /// <summary>
    /// The cases cover an unknown option, a value that does not parse, one that parses but is out
    /// of range (10x10, 0 frames, a fill of 1.5), a missing value, and options that cannot be
    /// combined with --headless.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--bogus" }, "Unknown option --bogus")]
    [InlineData(new[] { "--size", "big" }, "--size")]
    [InlineData(new[] { "--size", "10x10" }, "--size")]
    [InlineData(new[] { "--frames", "0" }, "--frames")]
    [InlineData(new[] { "--level", "-1" }, "--level")]
    [InlineData(new[] { "--ads-fill", "1.5" }, "--ads-fill")]
    [InlineData(new[] { "--seed", "-3" }, "--seed")]
    [InlineData(new[] { "--replay" }, "--replay needs a value")]
    [InlineData(new[] { "--data-dir" }, "--data-dir needs a value")]
    [InlineData(new[] { "--headless", "--screenshot", "a.png" }, "--screenshot")]
    [InlineData(new[] { "--headless", "--icon", "a.png" }, "--icon needs the window")]
    public void Bad_command_lines_are_refused_with_a_reason(string[] args, string reason)
    {
        // Parse reports a bad line by returning null and filling error; it does not throw. Only a
        // part of the message is compared, so the rest of its wording may change.
        Assert.Null(GameOptions.Parse(args, out var error));
        Assert.Contains(reason, error, StringComparison.Ordinal);
    }

    [Fact]
    public void A_word_starts_a_subcommand_and_takes_the_rest()
    {
        // Options before the first bare word belong to the game, so --dev is set. What follows the
        // word goes to the command unread: --from is not a known option here, yet it causes no
        // error.
        var o = GameOptions.Parse(["--dev", "check-levels", "--from", "3"], out _)!;

        Assert.True(o.Dev);
        Assert.Equal("check-levels", o.Command);
        Assert.Equal(["--from", "3"], o.CommandArgs);
    }

    [Theory]
    [InlineData(new[] { "--bogus" }, 2)]
    [InlineData(new[] { "no-such-command" }, 2)]
    [InlineData(new[] { "--help" }, 0)]
    [InlineData(new[] { "--headless", "--frames", "3" }, 0)]
    public void The_program_exits_with_the_right_code(string[] args, int code)
    {
        // A run that plays keeps its saves in a folder of its own, never the player's.
        var dataDir = Path.Combine(Path.GetTempPath(), "powerspire-exit-" + Guid.NewGuid().ToString("N"));
        try
        {
            // The folder is appended last, so the case's own arguments are still read first:
            // --bogus is met before it, and after no-such-command it is part of the command's
            // arguments.
            Assert.Equal(code, Program.Main([.. args, "--data-dir", dataDir]));
        }
        finally
        {
            // Checked first because a run that ends early, such as a refused one, may not have
            // created the folder, and Delete throws on a missing one.
            if (Directory.Exists(dataDir)) Directory.Delete(dataDir, recursive: true);
        }
    }

    [Fact]
    public void Help_lists_every_option_and_the_commands()
    {
        // The command is passed in, so its name must reach the text from this list.
        var help = GameOptions.HelpText([new Startup.GameCommand("check-levels", "checks levels", (_, _) => 0)]);

        foreach (var option in new[] { "--size", "--dev", "--verbose", "--data-dir", "--screenshot", "--frames", "--headless", "--level", "--gallery", "--remote-config", "--ads-fill", "--icon", "--version", "--help" })
        {
            Assert.Contains(option, help, StringComparison.Ordinal);
        }

        Assert.Contains("check-levels", help, StringComparison.Ordinal);
    }

    [Fact]
    public void A_headless_run_of_a_level_prints_nothing_on_the_console_and_writes_every_line_to_the_log_file()
    {
        using var folder = new Platform.TestDataFolder();
        var output = new StringWriter();
        var errors = new StringWriter();
        // Console output is shared by the whole process, so the writers are kept here and put back
        // in the finally block, even when the run fails.
        var (stdout, stderr) = (Console.Out, Console.Error);
        Console.SetOut(output);
        Console.SetError(errors);
        try
        {
            // Asks for 600 frames, since a headless run would otherwise stop after 60.
            Assert.Equal(0, Program.Main(["--headless", "--frames", "600", "--level", "5", "--data-dir", folder.Path]));
        }
        finally
        {
            Console.SetOut(stdout);
            Console.SetError(stderr);
        }

        // The joined text is empty only when both streams stayed silent, and a failure shows what
        // was printed on either.
        Assert.Equal(string.Empty, output.ToString() + errors.ToString());
        var log = File.ReadAllText(folder.File(PowerSpire.Platform.Core.LogFile.FileName));
        Assert.Contains("TRACKING: Start level 5", log, StringComparison.Ordinal);
        Assert.Contains("Ran 600 frames headless.", log, StringComparison.Ordinal);
    }

    [Fact]
    public void Verbose_is_off_unless_asked_for()
    {
        Assert.False(GameOptions.Parse([], out _)!.Verbose);
        Assert.True(GameOptions.Parse(["--verbose"], out _)!.Verbose);
    }
}
