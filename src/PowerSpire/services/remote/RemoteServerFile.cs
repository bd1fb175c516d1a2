using PowerSpire.Platform.Core;
using PowerSpire.Platform.Device;
using PowerSpire.Platform.Services;
using PowerSpire.Platform.Storage;

namespace PowerSpire.Services;

/// <summary>Where the desktop stand-in reads the "server" values (--remote-config FILE).</summary>
public static class RemoteServerFile
{
    /// <summary>
    /// The desktop stand-in's server file, or null when another service is installed. Setting it puts a desktop
    /// stand-in over the same data folder that reads the given file; set it before the remote configuration starts.
    /// </summary>
    public static string? path
    {
        get => (PlatformServices.RemoteConfig as DesktopRemoteConfig)?.ServerFile;
        set
        {
            if (string.IsNullOrWhiteSpace(value))
            {
                return;
            }

            var current = PlatformServices.RemoteConfig as DesktopRemoteConfig;
            var dataFolder = current != null ? Path.GetDirectoryName(current.ActiveFile)! : DataFolder.Ensure();
            PlatformServices.RemoteConfig = new DesktopRemoteConfig(MainThreadDispatcher.For(Engine.Current), dataFolder, value)
            {
                DelayFrames = current?.DelayFrames ?? 1,
                FailFetches = current?.FailFetches ?? false,
            };
        }
    }
}
