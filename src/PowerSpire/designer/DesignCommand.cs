namespace PowerSpire.Designer;

/// <summary>The designer's "design FILE" command: the game's window on one level file, rebuilt on every save.</summary>
public static class DesignCommand
{
    /// <summary>The designer's data folder inside the game's.</summary>
    public const string DesignFolderName = "design";

    /// <summary>Opens the level file given as first argument (headless with --headless); the exit code.</summary>
    public static int Run(GameOptions options, IReadOnlyList<string> args, TextWriter output)
    {
        ArgumentNullException.ThrowIfNull(options);
        ArgumentNullException.ThrowIfNull(output);
        if (args is not { Count: > 0 } || !File.Exists(args[0]))
        {
            output.WriteLine(args is { Count: > 0 } ? $"no level file {args[0]}" : "usage: design LEVEL_FILE (a level-N.json of a level-config folder, or a copy)");
            return Program.UsageError;
        }

        var folder = DesignFolder.Of(args[0]);
        var index = folder.IndexOf(args[0]);
        output.WriteLine($"designing {folder.FileOf(index)} (level {index} of {folder.Names.Count} in {folder.Path}); R restart, S solver's drop, H overlay, N / P next / previous level");

        // The designer's runs have a folder of their own beside the player's saves, never the saves themselves.
        var run = options with { DataDir = options.DataDir ?? Path.Combine(options.DataDirectory, DesignFolderName) };
        var startup = new DesignStartup(folder, index);
        return run.Headless ? Program.RunHeadless(startup, run) : Program.RunWindow(startup, run);
    }
}
