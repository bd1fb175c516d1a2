namespace PowerSpire.Platform;

/// <summary>One-call set-up of storage, resources, audio, dispatcher and services for the desktop host or for tests.</summary>
public static class PlatformSetup
{
    /// <summary>
    /// Sets up a desktop run: the data folder (null keeps the default), the file store, the sound card when
    /// <paramref name="wantSound"/> (silent when there is none), the desktop service stand-ins, vibration as a
    /// screen shake, and saving the store when the app quits. Returns the shake for the host to apply.
    /// </summary>
    public static ScreenShake InstallDesktop(Engine engine, string? dataFolder, bool wantSound, bool developmentEditor)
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
        var audio = engine.GetSystem<AudioSystem>() ?? engine.AddSystem(new AudioSystem(AudioSystem.OpenDevice(wantSound)));
        PlatformServices.InstallDesktop(engine, folder);
        var shake = new ScreenShake();
        ServiceTicker.For(engine).Add(shake);
        if (PlatformServices.Vibrator is DesktopVibrator vibrator)
        {
            vibrator.Vibrated += shake.Trigger;
        }

        Application.Quitting += () =>
        {
            PlayerPrefs.Save();
            audio.Dispose();
        };
        return shake;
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
