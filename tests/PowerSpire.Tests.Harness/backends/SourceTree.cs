namespace PowerSpire.Tests.Backends;

/// <summary>The repository the tests were built from, for checks on files that ship beside the program.</summary>
internal static class SourceTree
{
    /// <summary>The folder holding PowerSpire.slnx, found above the test binaries.</summary>
    public static string Root { get; } = FindRoot();

    /// <summary>The game project's folder.</summary>
    public static string GameProject => Path.Combine(Root, "src", "PowerSpire");

    private static string FindRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder != null && !File.Exists(Path.Combine(folder.FullName, "PowerSpire.slnx")))
        {
            folder = folder.Parent;
        }

        return folder?.FullName ?? throw new DirectoryNotFoundException("PowerSpire.slnx not found above the test folder");
    }
}
