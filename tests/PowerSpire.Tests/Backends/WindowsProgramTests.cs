/*
 * Reads icon files back through a small parser of their directory and checks both a freshly built
 * file and the shipped one, then reads the shipped manifest as XML. The shipped files come from
 * the game project's desktop folder in the source tree, not from the build output.
 */
using System.Buffers.Binary;
using System.Xml.Linq;
using PowerSpire.Platform.Backends.Raylib;

namespace PowerSpire.Tests.Backends;

/// <summary>What the Windows program is built with: its icon file, made by the game's own icon code, and its manifest.</summary>
public class WindowsProgramTests
{
    private static readonly string Folder = Path.Combine(SourceTree.GameProject, "desktop");

    [Fact]
    public void An_icon_file_lists_every_picture_with_its_side_and_where_its_bytes_are()
    {
        byte[][] pngs = [[1, 2, 3], [4, 5], [6]];

        var file = IconFile.Build([(256, pngs[0]), (32, pngs[1]), (16, pngs[2])]);

        var pictures = Pictures(file);
        Assert.Equal([0, 32, 16], pictures.Select(p => p.Side));
        Assert.Equal(pngs, pictures.Select(p => p.Png));
    }

    [Fact]
    public void The_shipped_icon_holds_the_painted_icon_at_every_side_as_png()
    {
        var pictures = Pictures(File.ReadAllBytes(Path.Combine(Folder, "powerspire.ico")));

        // A side is stored in one byte, so 256 wraps to 0 while 32 stays 32.
        Assert.Equal(IconFile.Sides.Select(s => s % 256), pictures.Select(p => p.Side));
        Assert.All(pictures, p => Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], p.Png[..4]));
        // A PNG keeps its width big-endian at byte 16, after the 8-byte signature and the header
        // chunk's length and type.
        Assert.Equal(WindowIcon.Pixels, BinaryPrimitives.ReadInt32BigEndian(pictures[0].Png.AsSpan(16, 4)));
    }

    [Fact]
    public void The_manifest_asks_for_per_monitor_sharpness_and_names_no_template_identity()
    {
        var manifest = XDocument.Load(Path.Combine(Folder, "PowerSpire.manifest"));

        // Matching on the local name ignores the XML namespace, and Single fails on a missing or a
        // repeated element.
        var awareness = manifest.Descendants().Single(e => e.Name.LocalName == "dpiAwareness");
        Assert.StartsWith("PerMonitorV2", awareness.Value, StringComparison.Ordinal);
        Assert.Equal("true/pm", manifest.Descendants().Single(e => e.Name.LocalName == "dpiAware").Value);
        Assert.DoesNotContain("MyApplication", manifest.ToString(), StringComparison.Ordinal);
    }

    // The side byte (0 for 256) and the bytes of each picture in an icon file.
    private static List<(int Side, byte[] Png)> Pictures(byte[] file)
    {
        // The count follows two 16-bit fields, the reserved one and the type.
        var count = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(4));
        return [.. Enumerable.Range(0, count).Select(i =>
        {
            // Entries of 16 bytes follow the 6-byte header, so the second starts at 22; its size
            // is at byte 8 and its offset, from the start of the file, at byte 12.
            var entry = file.AsSpan(6 + (16 * i));
            var size = (int)BinaryPrimitives.ReadUInt32LittleEndian(entry[8..]);
            var offset = (int)BinaryPrimitives.ReadUInt32LittleEndian(entry[12..]);
            return ((int)entry[0], file[offset..(offset + size)]);
        })];
    }
}
