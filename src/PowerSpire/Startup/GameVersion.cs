using System.Reflection;

namespace PowerSpire.Startup;

/// <summary>The game's version as the project file sets it, and the name the window and the log show with it.</summary>
public static class GameVersion
{
    /// <summary>The game's name: the start of its title, and the window class desktops know it by (fixed across versions).</summary>
    public const string Name = "PowerSpire";

    /// <summary>The version number, such as "1.0.0".</summary>
    public static string Number { get; } = Read();

    /// <summary>The game's name with its version, for the window title, --version and the log's first line.</summary>
    public static string Title => $"{Name} {Number}";

    private static string Read()
    {
        var text = typeof(GameVersion).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
        if (string.IsNullOrEmpty(text))
        {
            return "0.0.0";
        }

        // A build from source control may append "+commit"; players see the number alone.
        var plus = text.IndexOf('+', StringComparison.Ordinal);
        return plus < 0 ? text : text[..plus];
    }
}
