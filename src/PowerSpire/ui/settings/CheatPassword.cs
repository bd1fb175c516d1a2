using System.Reflection;
using PowerSpire.Platform;

namespace PowerSpire.Ui.Settings;

/// <summary>
/// The cheat panel's password. It is a build setting (the MSBuild property <c>CheatPassword</c>, kept out of the
/// code) that the environment variable <c>POWERSPIRE_CHEAT_PASSWORD</c> can replace at run time. With neither, the
/// panel cannot be opened.
/// </summary>
public static class CheatPassword
{
    /// <summary>Environment variable that replaces the built-in setting.</summary>
    public const string ENVIRONMENT_VARIABLE = "POWERSPIRE_CHEAT_PASSWORD";

    /// <summary>Name of the assembly metadata entry the build writes the setting into.</summary>
    public const string METADATA_KEY = "CheatPassword";

    private static readonly Lazy<string?> Setting = new(Read);

    /// <summary>The password in force, or null when none is set.</summary>
    public static string? Value => Setting.Value;

    /// <summary>True when the text is the password (never true without one).</summary>
    public static bool Matches(string? text) => Value is { Length: > 0 } password && string.Equals(text, password, StringComparison.Ordinal);

    private static string? Read()
    {
        var fromEnvironment = Environment.GetEnvironmentVariable(ENVIRONMENT_VARIABLE);
        if (!string.IsNullOrEmpty(fromEnvironment))
        {
            return fromEnvironment;
        }

        var fromBuild = typeof(CheatPassword).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .FirstOrDefault(a => a.Key == METADATA_KEY)?.Value;
        if (string.IsNullOrEmpty(fromBuild))
        {
            Log.Warning("==========CheatPassword: no password is set; the cheat panel stays shut");
            return null;
        }

        return fromBuild;
    }
}
