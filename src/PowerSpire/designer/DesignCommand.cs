namespace PowerSpire.Designer;

/// <summary>The designer's "design FILE" command: the game's window on one level file, rebuilt on every save.</summary>
public static class DesignCommand
{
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

        // The designer's runs keep nothing: a folder of their own, never the player's saves.
        var data = options.DataDir ?? Directory.CreateTempSubdirectory("PowerSpire-design-").FullName;
        try
        {
            var startup = new DesignStartup(folder, index);
            var run = options with { DataDir = data };
            return run.Headless ? Program.RunHeadless(startup, run) : Program.RunWindow(startup, run);
        }
        finally
        {
            if (options.DataDir == null)
            {
                TryDelete(data);
            }
        }
    }

    private static void TryDelete(string folder)
    {
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (IOException)
        {
            // A file still held (the log on some systems) leaves the temporary folder to the system.
        }
        catch (UnauthorizedAccessException)
        {
        }
    }
}
