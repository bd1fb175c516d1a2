using System.Text;
using PowerSpire.Platform.Audio;
using PowerSpire.Platform.Core;

namespace PowerSpire.Tests.Platform.Audio;

/// <summary>Writes clips as 16-bit mono WAV files, to listen to made sounds outside the game.</summary>
internal static class WavFile
{
    /// <summary>The clip as the bytes of a WAV file.</summary>
    public static byte[] Encode(AudioClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        var pcm = clip.ToPcm16();
        using var buffer = new MemoryStream();
        using (var writer = new BinaryWriter(buffer, Encoding.ASCII, leaveOpen: true))
        {
            var dataBytes = pcm.Length * 2;
            writer.Write("RIFF"u8);
            writer.Write(36 + dataBytes);
            writer.Write("WAVE"u8);
            writer.Write("fmt "u8);
            writer.Write(16);
            writer.Write((short)1);
            writer.Write((short)1);
            writer.Write(clip.SampleRate);
            writer.Write(clip.SampleRate * 2);
            writer.Write((short)2);
            writer.Write((short)16);
            writer.Write("data"u8);
            writer.Write(dataBytes);
            foreach (var sample in pcm)
            {
                writer.Write(sample);
            }
        }

        return buffer.ToArray();
    }

    /// <summary>Saves the clip as a WAV file; false (logged) when the disk refuses.</summary>
    public static bool Save(AudioClip clip, string path)
    {
        try
        {
            File.WriteAllBytes(path, Encode(clip));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"==========WavFile: cannot write {path}: {e.Message}");
            return false;
        }
    }
}
