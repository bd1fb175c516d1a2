using PowerSpire.Platform.Backends;
using PowerSpire.Platform.Core;

namespace PowerSpire.Startup;

/// <summary>How the game plugs into start-up: it builds its scenes on an engine a host runs, and offers subcommands.</summary>
public interface IGameStartup
{
    /// <summary>Subcommands listed by --help and run instead of the game.</summary>
    IReadOnlyList<GameCommand> Commands { get; }

    /// <summary>Registers scenes, services and templates and loads the first scene; called once the host is attached.</summary>
    void Start(Engine engine, IAppHost host, GameOptions options);
}
