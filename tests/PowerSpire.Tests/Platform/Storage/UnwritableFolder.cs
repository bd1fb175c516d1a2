using System.Diagnostics;

namespace PowerSpire.Tests.Platform.Storage;

/// <summary>How a folder refuses writes.</summary>
public enum Refusal
{
    /// <summary>A read-only disk (or, for a user who is not root, a folder without write permission).</summary>
    ReadOnly,

    /// <summary>A disk with no room left.</summary>
    Full,
}

/// <summary>
/// A data folder that really refuses writes, made with what the machine allows: as root a small memory disk
/// mounted read-only or filled up; otherwise a folder without write permission (root writes through those).
/// Files put there first stay readable.
/// </summary>
public sealed class UnwritableFolder : IDisposable
{
    private static readonly Lazy<bool> CanMount = new(() =>
    {
        if (!Environment.IsPrivilegedProcess || !OperatingSystem.IsLinux())
        {
            return false;
        }

        var probe = new TestDataFolder();
        try
        {
            if (!Run("mount", "-t", "tmpfs", "-o", "size=64k", "tmpfs", probe.Path))
            {
                return false;
            }

            Run("umount", probe.Path);
            return true;
        }
        finally
        {
            probe.Dispose();
        }
    });

    private readonly TestDataFolder _folder = new();
    private readonly bool _mounted;

    private UnwritableFolder(Refusal refusal, Action<string> prepare)
    {
        _mounted = CanMount.Value;
        if (_mounted)
        {
            Run("mount", "-t", "tmpfs", "-o", "size=256k", "tmpfs", Path);
        }

        prepare(Path);
        if (refusal == Refusal.Full)
        {
            Fill();
        }
        else if (_mounted)
        {
            Run("mount", "-o", "remount,ro", Path);
        }
        else if (!OperatingSystem.IsWindows())
        {
            System.IO.File.SetUnixFileMode(Path, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        }
    }

    public string Path => _folder.Path;

    /// <summary>Why a kind of refusal cannot be made here, or null when it can.</summary>
    public static string? CannotMake(Refusal refusal) => refusal switch
    {
        _ when !OperatingSystem.IsLinux() => "Needs Linux.",
        Refusal.Full when !CanMount.Value => "A full disk needs root and leave to mount a memory disk.",
        Refusal.ReadOnly when Environment.IsPrivilegedProcess && !CanMount.Value => "Root writes through permissions, and may not mount here.",
        _ => null,
    };

    /// <summary>A folder of the kind, after <paramref name="prepare"/> has put its files there.</summary>
    public static UnwritableFolder Make(Refusal refusal, Action<string> prepare) => new(refusal, prepare);

    public string File(string name) => _folder.File(name);

    public void Dispose()
    {
        if (_mounted)
        {
            // Lazily: a file the game left open (its event logs) must not keep the disk mounted.
            Run("umount", "-l", Path);
        }
        else if (!OperatingSystem.IsWindows())
        {
            System.IO.File.SetUnixFileMode(Path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }

        _folder.Dispose();
    }

    // Takes every byte of the disk, so even a small new file fails.
    private void Fill()
    {
        using var filler = new FileStream(File("filler"), FileMode.Create, FileAccess.Write);
        var block = new byte[4096];
        try
        {
            while (true)
            {
                filler.Write(block);
                filler.Flush(flushToDisk: true);
            }
        }
        catch (IOException)
        {
            // The disk is full.
        }

        try
        {
            filler.Dispose();
        }
        catch (IOException)
        {
            // Its last buffered bytes did not fit either.
        }
    }

    private static bool Run(string program, params string[] args)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        try
        {
            using var process = Process.Start(start)!;
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}

/// <summary>A test that needs a folder refusing writes: skipped where this machine cannot make one.</summary>
internal sealed class UnwritableFolderFactAttribute : FactAttribute
{
    public UnwritableFolderFactAttribute(Refusal refusal)
    {
        if (UnwritableFolder.CannotMake(refusal) is { } reason)
        {
            Skip = reason;
        }
    }
}
