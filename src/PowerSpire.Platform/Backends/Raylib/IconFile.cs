using System.Buffers.Binary;

namespace PowerSpire.Platform.Backends.Raylib;

/// <summary>
/// A Windows icon file: a directory of square pictures, each stored as PNG (which Windows reads at every size),
/// so the program's icon can be made from the game's own painted one.
/// </summary>
public static class IconFile
{
    /// <summary>The sides the icon is painted at, largest first: the shell picks the nearest for each view.</summary>
    public static readonly int[] Sides = [256, 64, 48, 32, 24, 16];

    /// <summary>The file's bytes for pictures of the given sides (at most 256) as PNG data.</summary>
    public static byte[] Build(IReadOnlyList<(int Side, byte[] Png)> pictures)
    {
        ArgumentNullException.ThrowIfNull(pictures);
        var header = 6 + (16 * pictures.Count);
        var file = new byte[header + pictures.Sum(p => p.Png.Length)];
        BinaryPrimitives.WriteUInt16LittleEndian(file.AsSpan(2), 1);
        BinaryPrimitives.WriteUInt16LittleEndian(file.AsSpan(4), (ushort)pictures.Count);
        var offset = header;
        for (var i = 0; i < pictures.Count; i++)
        {
            var (side, png) = pictures[i];
            ArgumentOutOfRangeException.ThrowIfGreaterThan(side, 256);
            var entry = file.AsSpan(6 + (16 * i));
            entry[0] = (byte)(side % 256);
            entry[1] = (byte)(side % 256);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], 32);
            BinaryPrimitives.WriteUInt32LittleEndian(entry[8..], (uint)png.Length);
            BinaryPrimitives.WriteUInt32LittleEndian(entry[12..], (uint)offset);
            png.CopyTo(file, offset);
            offset += png.Length;
        }

        return file;
    }
}
