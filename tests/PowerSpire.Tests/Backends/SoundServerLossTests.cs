/*
 * Starts a private PulseAudio process whose socket lies in a temporary folder, points this process
 * at it, opens the real card and then kills the server. The card pulls its sound on a thread other
 * than the test's, so each stage is polled with a time limit. The environment variable has to be
 * set before the card opens, and the finally block undoes it and stops the server. Off Linux, or
 * without the program on the PATH, the test returns at once and counts as passed.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using PowerSpire.Platform.Audio;
using PowerSpire.Platform.Backends.Raylib;
using PowerSpire.Platform.Core;
using PowerSpire.Tests.Platform;

namespace PowerSpire.Tests.Backends;

/// <summary>
/// A real sound server of the test's own (PulseAudio with a null sink, where it is installed): the card opens on
/// it, the server is stopped under it, and the device notices and still closes within its bound.
/// </summary>
public sealed partial class SoundServerLossTests
{
    [Fact]
    public async Task A_sound_server_stopped_under_the_card_is_noticed_and_the_quit_still_ends()
    {
        var server = OperatingSystem.IsLinux() ? FindProgram("pulseaudio") : null;
        if (server == null)
        {
            return;
        }

        using var folder = new TestDataFolder();
        var socket = folder.File("native");
        using var pulse = Process.Start(new ProcessStartInfo(server)
        {
            ArgumentList =
            {
                "-n", "--daemonize=no", "--exit-idle-time=-1", "--use-pid-file=false", "--log-target=stderr",
                "-L", "module-null-sink sink_name=tests", "-L", $"module-native-protocol-unix socket={socket} auth-anonymous=1",
            },
            Environment = { ["XDG_RUNTIME_DIR"] = folder.Path },
            RedirectStandardError = true,
        })!;
        try
        {
            // The socket file appears only once the server has loaded its protocol module, so
            // opening the card earlier could find nothing to connect to.
            Assert.True(SpinWait.SpinUntil(() => File.Exists(socket), 10_000), "the sound server did not start");
            Assert.Equal(0, SetEnvironment("PULSE_SERVER", $"unix:{socket}", 1));
            Log.ClearRecent();
            var device = RaylibAudioDevice.TryOpen();
            Assert.NotNull(device);
            // A tenth of a second of sound, 4800 samples at 48 kHz, proves the card was running
            // before its server is killed.
            Assert.True(SpinWait.SpinUntil(() => device.Mixer.SamplesMixed > device.Mixer.SampleRate / 10, 10_000), "the card never pulled");

            pulse.Kill();
            await pulse.WaitForExitAsync();
            Assert.True(SpinWait.SpinUntil(() => { device.Update(1f / 60f); return !device.IsAudible; }, 10_000), "the stopped server went unnoticed");
            Assert.Contains(Log.Recent, l => l.Message == "==========Audio: the sound device stopped; playing on silently until one answers again");

            // Dispose runs on a pool thread, so a close that hangs fails the test after ten
            // seconds instead of blocking the run.
            var quit = Task.Run(device.Dispose);
            Assert.Same(quit, await Task.WhenAny(quit, Task.Delay(TimeSpan.FromSeconds(10))));
        }
        finally
        {
            // Left set, the variable would send later tests in this process to a dead socket.
            _ = UnsetEnvironment("PULSE_SERVER");
            if (!pulse.HasExited)
            {
                pulse.Kill();
            }
        }
    }

    private static string? FindProgram(string name)
    {
        foreach (var dir in (Environment.GetEnvironmentVariable("PATH") ?? string.Empty).Split(Path.PathSeparator))
        {
            var path = Path.Combine(dir, name);
            // An empty entry would leave the bare name, which File.Exists looks up in the current
            // directory.
            if (dir.Length > 0 && File.Exists(path))
            {
                return path;
            }
        }

        return null;
    }

    // The sound library reads the process's own environment, which .NET's copy does not reach.
    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);

    [LibraryImport("libc", EntryPoint = "unsetenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int UnsetEnvironment(string name);
}
