using System.Diagnostics;
using System.Runtime.InteropServices;

namespace PowerSpire.Tests.Backends;

/// <summary>
/// A sound server of the test's own (its own runtime folder and a null sink), which the sound library of this
/// process finds through PULSE_SERVER while it runs. Stopping it is what a sound server going away looks like.
/// </summary>
internal sealed partial class PrivateSoundServer : IDisposable
{
    private const string Variable = "PULSE_SERVER";
    private readonly TestDataFolderRef _folder = new();

    // The server this process was pointed at before, put back afterwards.
    private readonly string? _before = Environment.GetEnvironmentVariable(Variable);
    private Process? _process;

    private PrivateSoundServer()
    {
    }

    /// <summary>The server program, or null when it is not installed.</summary>
    public static string? Program { get; } = new[] { "/usr/bin/pulseaudio", "/bin/pulseaudio" }.FirstOrDefault(File.Exists);

    /// <summary>Starts a server and points this process at it.</summary>
    public static PrivateSoundServer Start()
    {
        var server = new PrivateSoundServer();
        server.Resume();
        return server;
    }

    /// <summary>Starts the server again (after <see cref="Stop"/>).</summary>
    public void Resume()
    {
        var socket = Path.Combine(_folder.Path, "native");
        File.Delete(socket);
        var start = new ProcessStartInfo(Program ?? throw new InvalidOperationException("no sound server installed"))
        {
            UseShellExecute = false,
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        foreach (var arg in (string[])["-n", "--daemonize=no", "--exit-idle-time=-1", "--use-pid-file=no", "--disable-shm=yes",
            "-L", "module-null-sink sink_name=quiet", "-L", $"module-native-protocol-unix socket={socket} auth-anonymous=1"])
        {
            start.ArgumentList.Add(arg);
        }

        start.Environment["XDG_RUNTIME_DIR"] = _folder.Path;
        start.Environment["HOME"] = _folder.Path;
        _process = System.Diagnostics.Process.Start(start)!;
        _process.ErrorDataReceived += (_, _) => { };
        _process.BeginErrorReadLine();
        _process.BeginOutputReadLine();
        for (var waited = 0; waited < 200 && !Answers(socket); waited++)
        {
            Thread.Sleep(50);
        }

        Assert.True(Answers(socket), "the sound server started");
        Assert.Equal(0, SetEnv(Variable, "unix:" + socket, 1));
    }

    /// <summary>Stops the server at once, as if it had crashed.</summary>
    public void Stop()
    {
        if (_process is { HasExited: false })
        {
            _process.Kill();
            _process.WaitForExit();
        }

        _process?.Dispose();
        _process = null;
    }

    public void Dispose()
    {
        Stop();
        _ = _before == null ? UnsetEnv(Variable) : SetEnv(Variable, _before, 1);
        _folder.Dispose();
    }

    private static bool Answers(string socket)
    {
        if (!File.Exists(socket))
        {
            return false;
        }

        using var probe = new System.Net.Sockets.Socket(System.Net.Sockets.AddressFamily.Unix, System.Net.Sockets.SocketType.Stream, System.Net.Sockets.ProtocolType.Unspecified);
        try
        {
            probe.Connect(new System.Net.Sockets.UnixDomainSocketEndPoint(socket));
            return true;
        }
        catch (System.Net.Sockets.SocketException)
        {
            return false;
        }
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnv(string name, string value, int overwrite);

    [LibraryImport("libc", EntryPoint = "unsetenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int UnsetEnv(string name);

    // A short folder: a socket path has a length limit.
    private sealed class TestDataFolderRef : IDisposable
    {
        public string Path { get; } = Directory.CreateTempSubdirectory("ps-snd-").FullName;

        public void Dispose()
        {
            try
            {
                Directory.Delete(Path, recursive: true);
            }
            catch (IOException)
            {
            }
        }
    }
}

/// <summary>A test that needs a sound server of its own: skipped when none is installed.</summary>
internal sealed class SoundServerFactAttribute : FactAttribute
{
    public SoundServerFactAttribute()
    {
        if (PrivateSoundServer.Program == null || !OperatingSystem.IsLinux())
        {
            Skip = "No sound server program (pulseaudio) to start a private one.";
        }
    }
}
