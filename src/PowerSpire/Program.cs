using System.Numerics;
using System.Runtime.InteropServices;
using PowerSpire.Game;
using PowerSpire.Level;
using PowerSpire.Platform.Backends.Headless;
using PowerSpire.Platform.Backends.Raylib;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Device;
using PowerSpire.Platform.Storage;
using PowerSpire.Startup;

namespace PowerSpire;

/// <summary>Entry point: reads the command line, picks the window or the headless host and runs the game.</summary>
public static class Program
{
    /// <summary>Exit code for a bad command line.</summary>
    public const int UsageError = 2;

    /// <summary>Exit code when another copy of the game already uses the data folder.</summary>
    public const int AlreadyRunning = 3;

    /// <summary>Runs the game or a subcommand; returns the process exit code.</summary>
    public static int Main(string[] args)
    {
        StartupTimeline.Current.Mark("main");
        var startup = GameApp.Startup;
        var options = GameOptions.Parse(args, out var error);
        if (options == null)
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine("Run with --help to see the options.");
            return UsageError;
        }

        if (options.Help)
        {
            Console.Write(GameOptions.HelpText(startup.Commands));
            return 0;
        }

        if (options.Version)
        {
            Console.WriteLine(GameVersion.Title);
            return 0;
        }

        if (options.Command != null)
        {
            return WithLog(options, file: null, () => RunCommand(startup, options));
        }

        if (options.ReplayPath != null)
        {
            var replay = SessionReplay.Prepare(options, Console.Out, out var replayOptions, out var failure);
            if (replay == null)
            {
                return failure;
            }

            try
            {
                return Run(startup, replayOptions, replay);
            }
            finally
            {
                replay.DeleteFolder();
            }
        }

        return Run(startup, options, tape: null, args);
    }

    // One run of the game over a data folder, with the recording or replay riding along.
    private static int Run(IGameStartup startup, GameOptions options, ISessionTape? tape, IReadOnlyList<string>? args = null)
    {
        // Held until Main returns; the system releases it on a crash. Taken before the log file opens, so a
        // refused second copy writes nothing into the running game's folder.
        using var folderLock = DataFolderLock.TryTake(options.DataDirectory);
        if (folderLock == null)
        {
            var message = $"PowerSpire is already running with the data folder {Path.GetFullPath(options.DataDirectory)}; close it first.";
            Console.Error.WriteLine(message);
            var hasTerminal = !OperatingSystem.IsWindows() && !Console.IsErrorRedirected;
            RunningCopy.Refused(options, message, hasTerminal, WindowRaise.TryRaise, text => NoticeBox.Show(GameVersion.Name, text));
            return AlreadyRunning;
        }

        RunningCopy.Announce(options.DataDirectory);

        using var file = new LogFile(options.DataDirectory);
        return WithLog(options, file, () =>
        {
            Log.Info($"{GameVersion.Title} on {RuntimeInformation.RuntimeIdentifier}, .NET {Environment.Version}");
            DesktopSettings.Load(options.DataDirectory);
            tape ??= args != null ? SessionRecording.For(options, args) : null;
            var code = options.Headless ? RunHeadless(startup, options, tape) : RunWindow(startup, options, tape);
            return tape?.ExitCode(code) ?? code;
        });
    }

    // Routes the log for one run (console levels, designer notes, the log file) and puts the old sink back after.
    private static int WithLog(GameOptions options, LogFile? file, Func<int> run)
    {
        var sink = Log.Sink;
        var routing = new LogRouting { Verbose = options.Verbose, NoteMark = options.Dev || options.Command != null ? LevelTexts.DESIGNER_NOTE : null, File = file };
        Log.Sink = routing.Write;
        try
        {
            return run();
        }
        finally
        {
            Log.Sink = sink;
        }
    }

    private static int RunCommand(IGameStartup startup, GameOptions options)
    {
        foreach (var command in startup.Commands)
        {
            if (command.Name == options.Command)
            {
                return command.Run(options, options.CommandArgs);
            }
        }

        Console.Error.WriteLine($"Unknown command {options.Command}");
        Console.Error.WriteLine("Run with --help to see the commands.");
        return UsageError;
    }

    /// <summary>Runs the start-up on the headless host for the options' frames.</summary>
    internal static int RunHeadless(IGameStartup startup, GameOptions options, ISessionTape? tape = null)
    {
        var engine = new Engine { ScreenSize = options.Size };
        var host = new HeadlessHost(engine);
        startup.Start(engine, host, options);
        host.Feed = tape?.Attach(engine);
        if (tape?.Bounds == true)
        {
            while (!tape.IsDone && !Application.IsQuitRequested)
            {
                host.StepFrame();
            }
        }
        else
        {
            host.RunFrames(options.FrameLimit ?? GameOptions.DefaultFrames);
        }

        tape?.Close();
        HeadlessHost.Quit();
        Log.Info($"Ran {host.FramesRun} frames headless.");
        return 0;
    }

    /// <summary>Runs the start-up in a window until it is closed (or the options' frames have run).</summary>
    internal static int RunWindow(IGameStartup startup, GameOptions options, ISessionTape? tape = null)
    {
        if (!DisplayCheck.HasDisplay())
        {
            Console.Error.WriteLine(DisplayCheck.NoDisplayMessage);
            return 1;
        }

        // A window's quit ends the process within its deadline, whatever the sound card does.
        QuitDeadline.Armed = true;
        var engine = new Engine();
        var windowOptions = new WindowHostOptions
        {
            Width = (int)options.Size.X,
            Height = (int)options.Size.Y,
            Title = GameVersion.Title,
            AppName = GameVersion.Name,
            MaxFrames = options.FrameLimit,
            ScreenshotPath = options.ScreenshotPath,
            FixedDelta = options.ScreenshotPath != null ? HeadlessHost.FrameTime : null,

            // A screenshot is a picture of the asked size; only a window to play in has to fit the screen.
            FitToMonitor = options.ScreenshotPath == null,

            // Saving the icon plays nothing.
            Sound = options.IconPath == null,

            // A player's window opens where it was left, unless the command line asks for a size.
            Placement = options.ScreenshotPath == null && options.IconPath == null && !options.SizeGiven ? DesktopSettings.window : null,

            // A replay feeds the recorded focus changes, not this window's.
            ReportsFocus = tape?.Bounds != true,
        };
        if (options.IconPath != null)
        {
            using var iconHost = new RaylibWindowHost(engine, windowOptions);
            return GameIcon.WithPicture(picture => WindowIcon.Save(iconHost.Renderer, picture, options.IconPath)) ? 0 : 1;
        }

        using var host = OpenWindow(startup, options, engine, windowOptions, tape?.Bounds == true ? options.Size : null);

        // Asked to end from outside (a session closing, kill): closed at the next frame like the window's close box,
        // so the game saves and the recording gets its end.
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, signal =>
        {
            signal.Cancel = true;
            Application.Quit();
        });
        if (tape != null)
        {
            host.Feed = tape.Attach(engine);
            host.Closing += tape.Close;
        }

        var code = host.Run();
        if (options.ScreenshotPath == null)
        {
            DesktopSettings.window = host.Placement;
            DesktopSettings.Save();
        }

        return code;
    }

    /// <summary>
    /// Opens the window on the engine and starts the game, in the order that puts the first picture up soonest:
    /// while the window opens, spare cores compile what the last start compiled, make the font kept in the data
    /// folder and warm the content readers; the icon is painted once the first picture is up.
    /// </summary>
    internal static RaylibWindowHost OpenWindow(IGameStartup startup, GameOptions options, Engine engine, WindowHostOptions window, Vector2? screen = null)
    {
        StartupProfile.Begin(options.DataDirectory);
        _ = StartupWarmUp.Begin();
        var host = new RaylibWindowHost(engine, window with { FontCacheFolder = options.DataDirectory });
        host.FirstFrameShown += () => FirstFrame.Shown(() => GameIcon.WithPicture(picture =>
        {
            WindowIcon.Set(host.Renderer, picture);
            return true;
        }));
        if (screen is Vector2 size)
        {
            // A replay starts on the recorded screen, which decides the layout before the first frame.
            engine.ScreenSize = size;
        }

        startup.Start(engine, host, options);
        return host;
    }
}
