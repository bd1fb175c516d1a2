/*
 * Builds each replay line in one shared buffer and writes it to the stream as UTF-8. Line and Hash
 * call Begin, append the value at _length, then call End, so one line must end before the next
 * begins. Dispose also closes the stream.
 */
using System.Globalization;
using System.Numerics;
using System.Text;

namespace PowerSpire.Platform.Hosting.Replay;

/// <summary>Writes replay lines into a stream through one kept buffer (a frame of recording makes nothing), flushed each frame.</summary>
internal sealed class TapeWriter : IDisposable
{
    private readonly Stream _stream;
    private readonly char[] _line = new char[128];
    /// <summary>
    /// Room for a full line: 128 chars take at most 3 bytes each, 384 in all.
    /// </summary>
    private readonly byte[] _bytes = new byte[512];
    private int _length;

    public TapeWriter(Stream stream) => _stream = stream;

    public void Line(long frame, char code, int number) => Begin(frame, code).Number(number).End();

    public void Line(long frame, char code, Vector2 point) => Begin(frame, code).Float(point.X).Space().Float(point.Y).End();

    public void Line(long frame, char code, string text) => Begin(frame, code).Text(text).End();

    public void Hash(long frame, char code, ulong hash)
    {
        Begin(frame, code);
        // Padded to 16 digits, so 255 gives 00000000000000ff.
        hash.TryFormat(_line.AsSpan(_length), out var n, "x16", CultureInfo.InvariantCulture);
        _length += n;
        End();
    }

    /// <summary>Writes header text as it stands.</summary>
    public void Raw(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        _stream.Write(bytes);
    }

    public void Flush() => _stream.Flush();

    public void Dispose() => _stream.Dispose();

    private TapeWriter Begin(long frame, char code)
    {
        // Starting at zero discards the previous line; frame 61 with code 'd' leaves "61 d " and
        // _length 5.
        _length = 0;
        frame.TryFormat(_line, out var n, default, CultureInfo.InvariantCulture);
        _length = n;
        _line[_length++] = ' ';
        _line[_length++] = code;
        return Space();
    }

    private TapeWriter Space()
    {
        _line[_length++] = ' ';
        return this;
    }

    private TapeWriter Number(int value)
    {
        value.TryFormat(_line.AsSpan(_length), out var n, default, CultureInfo.InvariantCulture);
        _length += n;
        return this;
    }

    private TapeWriter Float(float value)
    {
        // "R" writes digits that parse back to the same float, and the invariant culture keeps the
        // point as decimal sign.
        value.TryFormat(_line.AsSpan(_length), out var n, "R", CultureInfo.InvariantCulture);
        _length += n;
        return this;
    }

    private TapeWriter Text(string text)
    {
        // Longer text is cut, keeping one char for End's newline: after a 5-char prefix, 122 fit.
        var count = Math.Min(text.Length, _line.Length - _length - 1);
        text.AsSpan(0, count).CopyTo(_line.AsSpan(_length));
        _length += count;
        return this;
    }

    private void End()
    {
        _line[_length++] = '\n';
        var n = Encoding.UTF8.GetBytes(_line.AsSpan(0, _length), _bytes);
        _stream.Write(_bytes, 0, n);
    }
}
