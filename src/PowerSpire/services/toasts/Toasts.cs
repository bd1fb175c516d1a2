using PowerSpire.Platform.Core;

namespace PowerSpire.Services;

/// <summary>
/// How a service puts a short notice on screen without knowing the screens: it asks here, and the toast of the
/// screens (<c>MessageManager</c>, made at start-up) listens.
/// </summary>
public static class Toasts
{
    /// <summary>Raised with each notice asked for; the toast shows it.</summary>
    public static event Action<string>? Asked;

    /// <summary>Asks for a notice on screen; with no toast to show it, the log keeps it.</summary>
    public static void Show(string message)
    {
        if (Asked == null)
        {
            Log.Info("===========Toasts: no toast on screen for \"" + message + "\"");
            return;
        }

        Asked(message);
    }

    /// <summary>Program-start state: nobody listening.</summary>
    internal static void Reset() => Asked = null;
}
