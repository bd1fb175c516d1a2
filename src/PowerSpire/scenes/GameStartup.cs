/*
 * Starts the game on a host in a fixed sequence: platform services go onto the engine first, the
 * canvas reference resolution is then taken from the engine's screen size, the host's pause,
 * resume and quit events are forwarded to Application, and the bootstrap runs last, when all of
 * this is in place. It also offers two commands that hand their arguments to the level tools and
 * write to the console.
 */
using PowerSpire.Level.Design;
using PowerSpire.Platform;
using PowerSpire.Platform.Backends;
using PowerSpire.Startup;

namespace PowerSpire.Scenes;

/// <summary>The game's start-up for the hosts: platform services, the host's pause and quit, then the bootstrap.</summary>
public sealed class GameStartup : IGameStartup
{
    /// <inheritdoc/>
    public IReadOnlyList<GameCommand> Commands { get; init; } =
    [
        new("check-levels", "Checks every shipped level with both solvers.", (_, args) => LevelCheckCommand.Run([.. args], Console.Out)),
        new("generate-levels", "Writes the level files from the designer's recipes.", (_, args) => LevelGenerateCommand.Run([.. args], Console.Out)),
    ];

    /// <inheritdoc/>
    public void Start(Engine engine, IAppHost host, GameOptions options)
    {
        ArgumentNullException.ThrowIfNull(engine);
        ArgumentNullException.ThrowIfNull(host);
        ArgumentNullException.ThrowIfNull(options);
        // Sound is requested only when the host is not headless.
        PlatformSetup.InstallDesktop(engine, options.DataDir, wantSound: !host.IsHeadless, options.Dev);
        engine.ReferenceResolution = CanvasScaler.ReferenceFor(engine.ScreenSize);
        host.Paused += () => Application.NotifyPause(true);
        host.Resumed += () => Application.NotifyPause(false);
        host.Quitting += Application.NotifyQuit;
        GameBootstrap.Start(engine, withServices: true, options.Level);
    }
}
