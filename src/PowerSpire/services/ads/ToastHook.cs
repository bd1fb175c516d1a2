using PowerSpire.Platform;

namespace PowerSpire.Services;

/// <summary>
/// Where the ads ask for a toast message. The popup layer's message manager sets <see cref="show"/> when it
/// starts (ToastHook.show = MessageManager.Show), so the services need not know the UI.
/// </summary>
public static class ToastHook
{
    /// <summary>Shows a toast text; null until the message manager is wired in.</summary>
    public static Action<string>? show;

    /// <summary>Shows the text through the hook, or logs it while nothing is wired in.</summary>
    public static void Show(string message)
    {
        if (show != null)
        {
            show(message);
            return;
        }

        Log.Info("==========ToastHook: " + message);
    }
}
