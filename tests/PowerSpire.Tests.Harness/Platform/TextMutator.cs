/*
 * Turns a valid text into a damaged file for the fuzz tests. Mutate applies a few random edits to
 * a copy, each working on the result of the one before, then encodes it and sometimes overwrites a
 * byte. All choices come from one seeded generator, so a case can be repeated only by replaying
 * the calls before it.
 */
using System.Text;

namespace PowerSpire.Tests.Platform;

/// <summary>Seeded mutations of a JSON text for the fuzz tests: flips, cuts, copies, hostile tokens, raw bytes.</summary>
public sealed class TextMutator
{
    /// <summary>
    /// Mixes broken syntax, lone surrogate escapes, numbers just past the int and long limits, and
    /// key names the game's files use, so that some edits stay parseable but carry bad values.
    /// </summary>
    private static readonly string[] Tokens =
    [
        "\"\\ud83c\"", "\"\\udc00x\"", "\\ud83c", "-2147483648", "2147483648", "9223372036854775808", "1e400", "-1e12", "1e12",
        "NaN", "\"NaN\"", "\"Infinity\"", "\"-5\"", "null", "true", "[", "]", "{", "}", ",", ":", "\"", "\\", "\"\\u0000\"",
        "\"castles\"", "\"floors\"", "\"slot1\"", "\"type\"", "\"point\"", "\"locked\"", "\"object-key\"", "\"weapon-99999999999\"",
        "\"enemy-\"", "\"boss-2147483648\"", "{\"type\":\"enemy-1\",\"point\":-2147483648}", "\"map-level\"", "\"user-coin\"",
        "\"key-count\"", "\"unlock-skins\"", "\",,,,\"", new string('[', 200), new string(',', 50), "\"" + new string('9', 400) + "\"",
    ];

    private readonly Random _random;

    /// <summary>A mutator with its own seed.</summary>
    public TextMutator(int seed)
    {
        _random = new Random(seed);
    }

    /// <summary>One to four mutations of a text, as the bytes of a file (sometimes not valid UTF-8).</summary>
    public byte[] Mutate(string text)
    {
        var builder = new StringBuilder(text);
        var count = _random.Next(1, 5);
        for (var i = 0; i < count; i++)
        {
            MutateOnce(builder);
        }

        var bytes = Encoding.UTF8.GetBytes(builder.ToString());
        // About one result in ten gets a random byte, which may break a UTF-8 sequence.
        if (bytes.Length > 0 && _random.Next(10) == 0)
        {
            bytes[_random.Next(bytes.Length)] = (byte)_random.Next(256);
        }

        return bytes;
    }

    private void MutateOnce(StringBuilder text)
    {
        var at = text.Length == 0 ? 0 : _random.Next(text.Length);
        // Clamped to the text left: at 95 of 100 characters, a draw of 20 becomes 5. Empty text
        // gives 0, which makes removing and copying harmless.
        var span = Math.Min(text.Length - at, _random.Next(1, 40));
        switch (_random.Next(6))
        {
            case 0:
                if (text.Length > 0)
                {
                    text[at] = (char)_random.Next(32, 127);
                }

                break;
            case 1:
                text.Remove(at, span);
                break;
            case 2:
                text.Insert(at, text.ToString(at, span));
                break;
            case 3:
                // Cuts off the tail like a half-written file; position 0 leaves nothing, so later
                // edits must cope with empty text.
                text.Length = at;
                break;
            // Draws 4 and 5 both land here, so a third of the edits insert a token.
            default:
                text.Insert(at, Tokens[_random.Next(Tokens.Length)]);
                break;
        }
    }
}
