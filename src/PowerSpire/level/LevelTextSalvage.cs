using System.Text;
using System.Text.Json;

namespace PowerSpire.Level;

/// <summary>
/// Keeps what a level text holds before the place where it stops being JSON (a cut-off file, a stray character):
/// every whole top-level value and every whole tower, floor or list entry read before it, closed as the text
/// would have closed them. A floor or slot the break runs through is left out whole.
/// </summary>
public static class LevelTextSalvage
{
    /// <summary>The whole part of a broken text as JSON of its own, or null when nothing before the break is whole.</summary>
    public static string? WholePart(string text, out string? breakAt)
    {
        ArgumentNullException.ThrowIfNull(text);
        var bytes = Encoding.UTF8.GetBytes(text);
        var reader = new Utf8JsonReader(bytes);

        // What each open container is: an object or a list, and whether it stands in a list (a tower, a floor).
        var open = new List<(bool IsList, bool InList)>();
        var cut = -1L;
        string closers = string.Empty;
        breakAt = null;
        try
        {
            while (reader.Read())
            {
                switch (reader.TokenType)
                {
                    case JsonTokenType.StartObject:
                    case JsonTokenType.StartArray:
                        open.Add((reader.TokenType == JsonTokenType.StartArray, open.Count > 0 && open[^1].IsList));
                        break;
                    case JsonTokenType.EndObject:
                    case JsonTokenType.EndArray:
                        var closed = open[^1];
                        open.RemoveAt(open.Count - 1);
                        if (closed.InList || open.Count <= 1)
                        {
                            (cut, closers) = (reader.BytesConsumed, Closers(open));
                        }

                        break;
                    case JsonTokenType.PropertyName:
                        break;
                    default:
                        // A plain value of the level record itself (gold, goal) is whole as soon as it is read.
                        if (open.Count == 1 && !open[0].IsList)
                        {
                            (cut, closers) = (reader.BytesConsumed, Closers(open));
                        }

                        break;
                }
            }

            return null;
        }
        catch (JsonException e)
        {
            breakAt = $"line {e.LineNumber + 1}, byte {e.BytePositionInLine + 1}";
        }

        return cut < 0 ? null : Encoding.UTF8.GetString(bytes, 0, (int)cut) + closers;
    }

    private static string Closers(List<(bool IsList, bool InList)> open)
    {
        var closers = new StringBuilder(open.Count);
        for (var i = open.Count - 1; i >= 0; i--)
        {
            closers.Append(open[i].IsList ? ']' : '}');
        }

        return closers.ToString();
    }
}
