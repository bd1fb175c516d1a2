/*
 * Brings the game up on an engine and host the caller has already made, and offers designer
 * subcommands that Program runs without calling Start. Start sets up the session and platform
 * first, then the engine systems, then the links and options that act on the platform services,
 * and opens a scene last. What it sets lives in the engine and in statics such as Application and
 * PlatformServices, not in this object.
 */
using PowerSpire.Designer.Levels;
using PowerSpire.Game;
using PowerSpire.Platform.Backends;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Device;
using PowerSpire.Platform.Services;
using PowerSpire.Services;
using PowerSpire.Ui.Layout;

namespace PowerSpire.Startup;

/// <summary>The game's start-up: platform services, engine systems, the designer commands and the first scene.</summary>
public sealed class PowerSpireStartup : IGameStartup
{
    /// <inheritdoc/>
    public IReadOnlyList<GameCommand> Commands { get; } =
    [
        new("check-levels", "Solves every level of the catalogue and prints its winning order; fails when one cannot be won.", (_, args) => LevelCheckCommand.Run([.. args], Console.Out)),
        new("design", "Opens the window on a level file and rebuilds it on every save, with the solver's order and the level's figures over it (give the file).", (options, args) => Designer.DesignCommand.Run(options, args, Console.Out)),
        new("generate-levels", "Rewrites the level and skin catalogues from the designer's generator (give the content folder).", (_, args) => LevelGenerateCommand.Run([.. args], Console.Out)),
    ];

    /// <inheritdoc/>
    public void Start(Engine engine, IAppHost host, GameOptions options)
    {
        if (!host.IsHeadless)
        {
            // A player's window: the screens' code compiles on a worker while the loading bar fills.
            _ = CodeWarmUp.Begin(typeof(PowerSpireStartup).Assembly, typeof(Engine).Assembly);
        }

        SessionStart.Begin(options);
        Application.Identifier = GameConstant.APP_IDENTIFIER;
        PlatformSetup.InstallDesktop(engine, options.DataDirectory, options.Dev);
        StartupTimeline.Current.Mark("platform set up");
        EngineSystems.Install(engine);
        ReportKey.Install(engine);
        // This call and the next test what PlatformServices holds at that moment, so they stay
        // after the platform set-up; a service of another type is skipped silently.
        ConnectHost(host);
        ApplyServiceOptions(options);
        ScreenShape.Apply(engine);
        if (options.Gallery)
        {
            // The gallery replaces the normal entry, so such a run never gets the "loading scene
            // built" mark.
            Scenes.Gallery.GalleryScene.Open(engine, options.Page);
            return;
        }

        GameEntry.Start(engine, options);
        StartupTimeline.Current.Mark("loading scene built");
    }

    private static void ApplyServiceOptions(GameOptions options)
    {
        if (options.RemoteConfigPath != null)
        {
            RemoteServerFile.path = options.RemoteConfigPath;
        }

        // Null means the option was not given and keeps the present rate; a given 0 still matches
        // and is applied.
        if (options.AdsFill is float fill && PlatformServices.Ads is DesktopAdMediation ads)
        {
            ads.FillRate = fill;
        }
    }

    private static void ConnectHost(IAppHost host)
    {
        if (PlatformServices.Vibrator is DesktopVibrator vibrator)
        {
            // The setting is read at each vibration, so a change applies from the next one. Each
            // call adds another handler, so connecting twice would shake twice.
            vibrator.Vibrated += ms =>
            {
                // Reduce motion keeps the screen still; the log line of the vibration stays.
                if (!Game.DesktopSettings.reduceMotion && VibrationShake.Shakes(ms))
                {
                    host.Shake(VibrationShake.Strength, VibrationShake.Seconds(ms));
                }
            };
        }
    }
}
