namespace PowerSpire.Startup;

/// <summary>A subcommand of the game's command line (designer tools such as "check-levels"); returns the exit code.</summary>
public sealed record GameCommand(string Name, string Description, Func<GameOptions, IReadOnlyList<string>, int> Run);
