using PowerSpire.Platform.Audio;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Device;
using PowerSpire.Platform.Storage;

namespace PowerSpire.Platform.Services;

/// <summary>One-call set-up of storage, resources, audio, dispatcher and services for the desktop host or for tests.</summary>
public static class PlatformSetup
{
    /// <summary>
    /// Sets up a desktop run: the data folder (null keeps the default), the file store, the audio the host gave
    /// (silent when it gave none), the desktop service stand-ins, and saving the store when the app quits. The host turns the desktop vibrator's pulses into its screen shake.
    /// </summary>
    public static void InstallDesktop(Engine engine, string? dataFolder, bool developmentEditor)
    {
        ArgumentNullException.ThrowIfNull(engine);
        if (dataFolder != null)
        {
            DataFolder.Path = dataFolder;
        }

        var folder = DataFolder.Ensure();
        Application.IsDevelopmentEditor = developmentEditor;
        PlayerPrefs.Store = FileKeyValueStore.InDataFolder();
        MainThreadDispatcher.For(engine);
        var audio = AudioSystem.For(engine);
        PlatformServices.InstallDesktop(engine, folder);
        ServiceTicker.For(engine);
        Application.Quitting += () =>
        {
            PlayerPrefs.Save();
            QuitDeadline.Start();
            audio.Dispose();
        };
    }

    /// <summary>Sets up a headless test: fresh app facts, a memory store, silent audio, a dispatcher and test doubles.</summary>
    public static void InstallForTests(Engine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        Application.Reset();
        PlayerPrefs.Store = new MemoryKeyValueStore();
        MainThreadDispatcher.For(engine);
        AudioSystem.For(engine);
        ServiceTicker.For(engine);
        PlatformServices.InstallTestDoubles();
    }
}
