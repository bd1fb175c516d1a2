namespace PowerSpire.Platform.Backends.Raylib;

/// <summary>
/// Where the text face is looked for, in order: the face shipped beside the program, then the system's own bold
/// sans-serif faces (on Windows in its fonts folder, elsewhere what fontconfig answers and the usual paths).
/// </summary>
internal static class FontSearch
{
    /// <summary>The shipped face's file, in the fonts folder beside the program.</summary>
    public const string ShippedFile = "DejaVuSans-Bold.ttf";

    /// <summary>The folder beside the program the shipped face and its licence sit in.</summary>
    public const string ShippedFolder = "fonts";

    private static readonly string[] WindowsFaces = ["segoeuib.ttf", "arialbd.ttf", "verdanab.ttf", "tahomabd.ttf"];

    private static readonly string[] UnixFaces =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/TTF/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/truetype/liberation/LiberationSans-Bold.ttf",
        "/usr/share/fonts/truetype/freefont/FreeSansBold.ttf",
        "/usr/share/fonts/truetype/noto/NotoSans-Bold.ttf",
        "/System/Library/Fonts/Supplemental/Arial Bold.ttf",
    ];

    /// <summary>The places to try on this machine, best first.</summary>
    public static IEnumerable<string> Candidates() => Candidates(
        AppContext.BaseDirectory,
        OperatingSystem.IsWindows() ? Environment.GetEnvironmentVariable("WINDIR") ?? Environment.GetFolderPath(Environment.SpecialFolder.Windows) : null,
        FontConfigMatch.BoldSans);

    /// <summary>
    /// The places to try for a program in a folder: on Windows (a system folder given) the faces in its fonts
    /// folder, elsewhere fontconfig's answer (asked only when the shipped face is not there) and the usual paths.
    /// </summary>
    public static IEnumerable<string> Candidates(string programFolder, string? windowsFolder, Func<string?> fontConfig)
    {
        ArgumentNullException.ThrowIfNull(fontConfig);
        yield return Path.Combine(programFolder, ShippedFolder, ShippedFile);
        if (!string.IsNullOrEmpty(windowsFolder))
        {
            foreach (var face in WindowsFaces)
            {
                yield return Path.Combine(windowsFolder, "Fonts", face);
            }

            yield break;
        }

        if (fontConfig() is { Length: > 0 } matched)
        {
            yield return matched;
        }

        foreach (var path in UnixFaces)
        {
            yield return path;
        }
    }
}
