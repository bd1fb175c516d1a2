/*
 * Checks the desktop entry and its icon, read from the game project's folder, against the assembly
 * name, the window class and the icon size used in code, so renaming or resizing one side alone
 * fails here.
 */
using System.Buffers.Binary;
using PowerSpire.Platform.Backends.Raylib;
using PowerSpire.Startup;

namespace PowerSpire.Tests.Backends;

/// <summary>The Linux desktop entry names what the published folder and the window really are.</summary>
public class DesktopEntryTests
{
    private static readonly string Folder = Path.Combine(SourceTree.GameProject, "desktop");

    [Fact]
    public void The_entry_starts_the_program_and_matches_its_window_and_icon()
    {
        // Splits at the first '=', so a value may hold more of them; lines without one, such as
        // section headers, are dropped. A key given twice makes ToDictionary throw.
        var entry = File.ReadAllLines(Path.Combine(Folder, "powerspire.desktop"))
            .Where(l => l.Contains('=', StringComparison.Ordinal))
            .ToDictionary(l => l[..l.IndexOf('=', StringComparison.Ordinal)], l => l[(l.IndexOf('=', StringComparison.Ordinal) + 1)..], StringComparer.Ordinal);

        Assert.Equal("Application", entry["Type"]);
        Assert.Equal(typeof(Program).Assembly.GetName().Name, entry["Exec"]);
        Assert.Equal(GameVersion.Name, entry["StartupWMClass"]);
        Assert.True(File.Exists(Path.Combine(Folder, entry["Icon"] + ".png")), $"no {entry["Icon"]}.png beside the entry");
    }

    [Fact]
    public void The_icon_file_is_a_png_of_the_window_icon_size()
    {
        var bytes = File.ReadAllBytes(Path.Combine(Folder, "powerspire.png"));

        Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], bytes[..4]);
        // A PNG has 8 signature bytes, then a 4-byte length and 4-byte type, so the width starts
        // at byte 16 and the height at 20, both big-endian.
        Assert.Equal(WindowIcon.Pixels, BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(16, 4)));
        Assert.Equal(WindowIcon.Pixels, BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(20, 4)));
    }
}
