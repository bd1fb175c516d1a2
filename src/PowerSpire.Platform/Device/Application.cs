using System.Numerics;
using PowerSpire.Platform.Core;

namespace PowerSpire.Platform.Device;

/// <summary>
/// Facts about the running app and its machine, and the app-level events: pause and resume (focus lost or
/// minimised, and quit), quitting, and a quit request. The host sets the facts and raises the events.
/// </summary>
public static class Application
{
    private static bool s_paused;

    /// <summary>Raised with true when the app goes to the background and false when it comes back.</summary>
    public static event Action<bool>? PauseChanged;

    /// <summary>Raised once when the app is about to close.</summary>
    public static event Action? Quitting;

    /// <summary>Raised when something asks to open a store page or link, with the link.</summary>
    public static event Action<string>? UrlOpened;

    /// <summary>True when running in the development editor (--dev): rewarded buttons pay without an ad.</summary>
    public static bool IsDevelopmentEditor { get; set; }

    /// <summary>The platform; desktop unless a test poses as a phone.</summary>
    public static RuntimePlatform Platform { get; set; } = RuntimePlatform.Desktop;

    /// <summary>The application identifier (the store page's id), which the app gives at start-up; empty until then.
    /// A reset keeps it: it names the app, not a state of the run.</summary>
    public static string Identifier { get; set; } = string.Empty;

    /// <summary>Keep the screen on while playing.</summary>
    public static bool KeepAwake { get; set; }

    /// <summary>True between a pause and the following resume.</summary>
    public static bool IsPaused => s_paused;

    /// <summary>True once something asked the app to close; the host ends its loop.</summary>
    public static bool IsQuitRequested { get; private set; }

    /// <summary>The last link asked to open, or null.</summary>
    public static string? LastOpenedUrl { get; private set; }

    /// <summary>Screen size in pixels (the engine's; zero with no engine).</summary>
    public static Vector2 ScreenSize => Engine.HasCurrent ? Engine.Current.ScreenSize : Vector2.Zero;

    /// <summary>Portrait when the screen is at least as tall as wide.</summary>
    public static ScreenOrientation Orientation => ScreenSize.Y >= ScreenSize.X ? ScreenOrientation.Portrait : ScreenOrientation.Landscape;

    /// <summary>
    /// Opens a store page or web link. On the desktop this only logs it: a link may come from remote data, and no
    /// shell command is ever built from it.
    /// </summary>
    public static void OpenUrl(string url)
    {
        LastOpenedUrl = url;
        Log.Info($"==========Application: open link {url}");
        UrlOpened?.Invoke(url);
    }

    /// <summary>Asks the host to close the app at the end of the frame.</summary>
    public static void Quit() => IsQuitRequested = true;

    /// <summary>The host reports focus lost or minimised (true) and back (false); repeated states are ignored.</summary>
    public static void NotifyPause(bool paused)
    {
        if (s_paused == paused)
        {
            return;
        }

        s_paused = paused;
        PauseChanged?.Invoke(paused);
    }

    /// <summary>The host reports the app is closing: a pause first (so state is saved), then <see cref="Quitting"/>.</summary>
    public static void NotifyQuit()
    {
        NotifyPause(true);
        Quitting?.Invoke();
    }

    /// <summary>Back to start-up facts, with no listeners (tests).</summary>
    public static void Reset()
    {
        IsDevelopmentEditor = false;
        Platform = RuntimePlatform.Desktop;
        KeepAwake = false;
        IsQuitRequested = false;
        QuitDeadline.Armed = false;
        LastOpenedUrl = null;
        s_paused = false;
        PauseChanged = null;
        Quitting = null;
        UrlOpened = null;
    }
}
