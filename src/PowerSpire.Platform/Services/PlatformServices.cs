using PowerSpire.Platform.Core;
using PowerSpire.Platform.Device;
using PowerSpire.Platform.Storage;

namespace PowerSpire.Platform.Services;

/// <summary>
/// The service stand-ins the game talks to. They start as test doubles (so headless tests need no set-up);
/// the desktop host installs the desktop ones at start-up.
/// </summary>
public static class PlatformServices
{
    /// <summary>Ad mediation.</summary>
    public static IAdMediation Ads { get; set; } = new FakeAdMediation();

    /// <summary>Analytics.</summary>
    public static IAnalytics Analytics { get; set; } = new FakeAnalytics();

    /// <summary>Attribution.</summary>
    public static IAttribution Attribution { get; set; } = new FakeAttribution();

    /// <summary>Remote configuration.</summary>
    public static IRemoteConfig RemoteConfig { get; set; } = new FakeRemoteConfig();

    /// <summary>Local notifications.</summary>
    public static ILocalNotifications Notifications { get; set; } = new FakeNotifications();

    /// <summary>The vibrator.</summary>
    public static IVibrator Vibrator { get; set; } = new FakeVibrator();

    /// <summary>Installs the desktop stand-ins over a data folder, stepped by the engine.</summary>
    public static void InstallDesktop(Engine engine, string dataFolder)
    {
        ArgumentNullException.ThrowIfNull(engine);
        DataFolder.Ensure(dataFolder);
        Ads = new DesktopAdMediation(engine);
        Analytics = new FileAnalytics(Path.Combine(dataFolder, FileAnalytics.DefaultFileName));
        Attribution = new FileAttribution(Path.Combine(dataFolder, FileAttribution.DefaultFileName));
        RemoteConfig = new DesktopRemoteConfig(MainThreadDispatcher.For(engine), dataFolder);
        Notifications = new DesktopNotifications();
        Vibrator = new DesktopVibrator();
    }

    /// <summary>Installs fresh test doubles (each test starts clean).</summary>
    public static void InstallTestDoubles()
    {
        Ads = new FakeAdMediation();
        Analytics = new FakeAnalytics();
        Attribution = new FakeAttribution();
        RemoteConfig = new FakeRemoteConfig();
        Notifications = new FakeNotifications();
        Vibrator = new FakeVibrator();
    }
}
