using PowerSpire.Platform.Core;
using PowerSpire.Platform.Rendering;
using PixelFormat = Raylib_cs.PixelFormat;
using RL = Raylib_cs.Raylib;
using RlImage = Raylib_cs.Image;

namespace PowerSpire.Platform.Backends.Raylib;

/// <summary>
/// Paints a picture from the object tree into a square image with rounded, see-through corners: the window's
/// icon, and the PNG a desktop entry shows. Needs the open window (it draws with its renderer).
/// </summary>
public static class WindowIcon
{
    /// <summary>Pixel size of the window icon; window managers scale it down for title bars and task lists.</summary>
    public const int Pixels = 256;

    /// <summary>Corner radius as a share of the side.</summary>
    public const float CornerShare = 0.2f;

    /// <summary>Paints the picture at the given pixel size; unload the image when done.</summary>
    public static RlImage Paint(RaylibRenderer renderer, RectTransform picture, int pixels = Pixels)
    {
        ArgumentNullException.ThrowIfNull(renderer);
        var image = renderer.DrawPicture(pixels, pixels, () => PictureDrawing.Draw(renderer, picture, Color.Black));
        RL.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        RoundCorners(image, CornerShare * pixels);
        return image;
    }

    /// <summary>Paints the picture and makes it the window's icon.</summary>
    public static void Set(RaylibRenderer renderer, RectTransform picture)
    {
        var image = Paint(renderer, picture);
        RL.SetWindowIcon(image);
        RL.UnloadImage(image);
    }

    /// <summary>
    /// Paints the picture and saves it as a PNG, or for a name ending in .ico as a Windows icon at every size of
    /// <see cref="IconFile.Sides"/>; false with a log line when it cannot be written.
    /// </summary>
    public static bool Save(RaylibRenderer renderer, RectTransform picture, string path, int pixels = Pixels)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }

        if (path.EndsWith(".ico", StringComparison.OrdinalIgnoreCase))
        {
            return SaveIcon(renderer, picture, path);
        }

        var image = Paint(renderer, picture, pixels);
        var ok = RL.ExportImage(image, path);
        RL.UnloadImage(image);
        if (!ok)
        {
            Log.Error($"==========WindowIcon: could not save {path}");
        }

        return ok;
    }

    private static unsafe bool SaveIcon(RaylibRenderer renderer, RectTransform picture, string path)
    {
        // Smaller sides are shrunk from the largest with a proper filter: painted that small, thin lines fade out.
        var pictures = new List<(int, byte[])>();
        var largest = Paint(renderer, picture, IconFile.Sides[0]);
        foreach (var side in IconFile.Sides)
        {
            var image = RL.ImageCopy(largest);
            if (side != largest.Width)
            {
                RL.ImageResize(ref image, side, side);
            }

            var size = 0;
            byte* png;
            fixed (byte* type = ".png\0"u8)
            {
                png = RL.ExportImageToMemory(image, (sbyte*)type, &size);
            }

            RL.UnloadImage(image);
            if (png == null || size <= 0)
            {
                Log.Error($"==========WindowIcon: could not encode the {side}-pixel icon");
                RL.UnloadImage(largest);
                return false;
            }

            pictures.Add((side, new ReadOnlySpan<byte>(png, size).ToArray()));
            RL.MemFree(png);
        }

        RL.UnloadImage(largest);

        try
        {
            File.WriteAllBytes(path, IconFile.Build(pictures));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"==========WindowIcon: could not save {path} ({e.Message})");
            return false;
        }
    }

    // Alpha from the distance to a rounded square, one pixel of soft edge.
    private static unsafe void RoundCorners(RlImage image, float radius)
    {
        var pixels = (byte*)image.Data;
        var w = image.Width;
        var h = image.Height;
        for (var y = 0; y < h; y++)
        {
            for (var x = 0; x < w; x++)
            {
                var dx = MathF.Max(radius - (x + 0.5f), (x + 0.5f) - (w - radius));
                var dy = MathF.Max(radius - (y + 0.5f), (y + 0.5f) - (h - radius));
                if (dx <= 0f || dy <= 0f)
                {
                    continue;
                }

                var outside = MathF.Sqrt((dx * dx) + (dy * dy)) - radius;
                var coverage = Math.Clamp(0.5f - outside, 0f, 1f);
                pixels[(((y * w) + x) * 4) + 3] = (byte)(coverage * 255f);
            }
        }
    }
}
