using PowerSpire.Platform;
using PowerSpire.Platform.Backends.Headless;
using PowerSpire.Platform.Backends.Raylib;
using PowerSpire.Startup;

namespace PowerSpire;

/// <summary>Entry point: reads the command line, picks the window or the headless host and runs the game.</summary>
public static class Program
{
    /// <summary>Exit code for a bad command line.</summary>
    public const int UsageError = 2;

    /// <summary>Runs the game or a subcommand; returns the process exit code.</summary>
    public static int Main(string[] args)
    {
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

        if (options.Command != null)
        {
            return RunCommand(startup, options);
        }

        return options.Headless ? RunHeadless(startup, options) : RunWindow(startup, options);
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

    private static int RunHeadless(IGameStartup startup, GameOptions options)
    {
        var engine = new Engine { ScreenSize = options.Size };
        var host = new HeadlessHost(engine);
        startup.Start(engine, host, options);
        host.RunFrames(options.FrameLimit ?? GameOptions.DefaultFrames);
        host.Quit();
        Log.Info($"Ran {host.FramesRun} frames headless.");
        return 0;
    }

    private static int RunWindow(IGameStartup startup, GameOptions options)
    {
        if (!DisplayCheck.HasDisplay())
        {
            Console.Error.WriteLine(DisplayCheck.NoDisplayMessage);
            return 1;
        }

        // Opening the window takes a while on a software driver; meanwhile a worker compiles the content readers.
        _ = StartupWarmUp.Begin();
        var engine = new Engine();
        var windowOptions = new WindowHostOptions
        {
            Width = (int)options.Size.X,
            Height = (int)options.Size.Y,
            MaxFrames = options.FrameLimit,
            ScreenshotPath = options.ScreenshotPath,
            FixedDelta = options.ScreenshotPath != null ? HeadlessHost.FrameTime : null,
        };
        using var host = new RaylibWindowHost(engine, windowOptions);
        startup.Start(engine, host, options);
        return host.Run();
    }
}
