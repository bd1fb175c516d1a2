using System.Globalization;
using System.Text;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Input;
using PowerSpire.Platform.Storage;

namespace PowerSpire.Platform.Backends.Raylib;

/// <summary>
/// The rasterised glyph atlas kept in the data folder, so later starts skip rasterising the face: the glyph
/// metrics and the atlas's coverage (the premultiplied atlas is white, so coverage is all it holds). One file,
/// keyed by the face file, its size and date, the raster size and the codepoints; anything else rebuilds it.
/// </summary>
internal static class FontAtlasCache
{
    /// <summary>The cache file's name in the data folder.</summary>
    public const string FileName = "font-atlas.bin";

    private const int Magic = 0x41465350;
    private const int Version = 3;

    /// <summary>What the cache holds: metrics and a coverage byte per atlas pixel, rows top-down.</summary>
    public sealed record Data(string Key, float BaseSize, int Width, int Height, int[] Codepoints, FontAtlas.Glyph[] Glyphs, byte[] Coverage);

    /// <summary>The key of a face rasterised at a size for some codepoints.</summary>
    /// <remarks>A plain 64-bit FNV-1a hash: the key only tells a stale file from a fresh one, and a cryptographic
    /// hash would load the system's crypto libraries (some 6 MB resident) at every start for nothing.</remarks>
    public static string KeyFor(string fontPath, int size, int[] codepoints)
    {
        var info = new FileInfo(fontPath);
        var text = $"{fontPath}|{info.Length}|{info.LastWriteTimeUtc.Ticks}|{size}|{string.Join(',', codepoints)}";
        var hash = 14695981039346656037UL;
        foreach (var b in Encoding.UTF8.GetBytes(text))
        {
            hash = (hash ^ b) * 1099511628211UL;
        }

        return hash.ToString("X16", CultureInfo.InvariantCulture);
    }

    /// <summary>Reads the cache when it exists and matches the key; a broken file gets one log line and null.</summary>
    public static Data? TryLoad(string folder, string key)
    {
        var path = Path.Combine(folder, FileName);
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            using var reader = new BinaryReader(File.OpenRead(path));
            if (reader.ReadInt32() != Magic || reader.ReadInt32() != Version || reader.ReadString() != key)
            {
                return null;
            }

            var baseSize = reader.ReadSingle();
            var width = reader.ReadInt32();
            var height = reader.ReadInt32();
            var count = reader.ReadInt32();
            if (width <= 0 || height <= 0 || width > 8192 || height > 8192 || count <= 0 || count > 65536)
            {
                throw new InvalidDataException("sizes out of range");
            }

            var codepoints = new int[count];
            var glyphs = new FontAtlas.Glyph[count];
            for (var i = 0; i < count; i++)
            {
                codepoints[i] = reader.ReadInt32();
                glyphs[i] = new FontAtlas.Glyph(
                    reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(),
                    reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());
            }

            var coverage = reader.ReadBytes(width * height);
            if (coverage.Length != width * height)
            {
                throw new InvalidDataException("the atlas is cut short");
            }

            return new Data(key, baseSize, width, height, codepoints, glyphs, coverage);
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Warning($"==========FontAtlas: the glyph cache {path} is unreadable ({e.Message}); rasterising the font again");
            return null;
        }
    }

    /// <summary>Writes the cache (through a temporary file, so a torn write is never read); failures are logged only.</summary>
    public static void Save(string folder, Data data)
    {
        var path = Path.Combine(DataFolder.Ensure(folder), FileName);
        var temp = path + ".tmp";
        try
        {
            using (var writer = new BinaryWriter(File.Create(temp)))
            {
                writer.Write(Magic);
                writer.Write(Version);
                writer.Write(data.Key);
                writer.Write(data.BaseSize);
                writer.Write(data.Width);
                writer.Write(data.Height);
                writer.Write(data.Glyphs.Length);
                for (var i = 0; i < data.Glyphs.Length; i++)
                {
                    var g = data.Glyphs[i];
                    writer.Write(data.Codepoints[i]);
                    writer.Write(g.U0);
                    writer.Write(g.V0);
                    writer.Write(g.U1);
                    writer.Write(g.V1);
                    writer.Write(g.OffsetX);
                    writer.Write(g.OffsetY);
                    writer.Write(g.Width);
                    writer.Write(g.Height);
                    writer.Write(g.Advance);
                }

                writer.Write(data.Coverage);
            }

            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"==========FontAtlas: could not keep the glyph cache in {folder} ({e.Message})");
        }
    }
}
