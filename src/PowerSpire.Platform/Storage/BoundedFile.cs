using System.Globalization;
using System.Text;

namespace PowerSpire.Platform.Storage;

/// <summary>
/// Reads a text file given from outside (a path on the command line, a file a server dropped) without letting it
/// stall or swamp the game: only a regular file is opened (a pipe or a device would wait for ever for its first
/// byte), and never more than a cap.
/// </summary>
public static class BoundedFile
{
    /// <summary>The cap of a configuration file: far more than any real one needs.</summary>
    public const int ConfigCap = 1024 * 1024;

    /// <summary>Why a file must not be read whole (missing, not a regular file, over the cap), or null when it may.</summary>
    public static string? Refusal(string path, long maxBytes)
    {
        var info = new FileInfo(path);
        if (!info.Exists)
        {
            return "there is no such file";
        }

        // Pipes, devices and sockets have no length; an empty regular file holds nothing to read either.
        if (info.Length == 0)
        {
            return "it is empty or not a regular file";
        }

        return info.Length > maxBytes ? TooBig(info.Length, maxBytes) : null;
    }

    /// <summary>The text of a regular file of at most <paramref name="maxBytes"/>; null with the reason when refused.</summary>
    public static string? ReadText(string path, long maxBytes, out string? refusal)
    {
        refusal = Refusal(path, maxBytes);
        if (refusal != null)
        {
            return null;
        }

        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete, 1, FileOptions.SequentialScan);
        var buffer = new byte[(int)Math.Min(maxBytes + 1, stream.Length + 1)];
        var read = 0;
        for (var n = 1; n > 0 && read < buffer.Length; read += n)
        {
            n = stream.Read(buffer, read, buffer.Length - read);
        }

        // It may have grown since it was measured.
        if (read > maxBytes || stream.Length > maxBytes)
        {
            refusal = TooBig(Math.Max(read, stream.Length), maxBytes);
            return null;
        }

        var bom = Encoding.UTF8.Preamble;
        var start = read >= bom.Length && buffer.AsSpan(0, bom.Length).SequenceEqual(bom) ? bom.Length : 0;
        return Encoding.UTF8.GetString(buffer, start, read - start);
    }

    private static string TooBig(long bytes, long maxBytes) =>
        string.Create(CultureInfo.InvariantCulture, $"it holds {bytes} bytes, over the cap of {maxBytes}");
}
