using System.Text;
using System.Text.Json;

namespace PowerSpire.Designer;

/// <summary>Where a floor of a level stands in its file's text, so a note about "tower 1 floor 3" can name its line.</summary>
public static class LevelTextLines
{
    /// <summary>The line (from 1) where floor <paramref name="floor"/> of tower <paramref name="tower"/> begins; 0 when the text has no such floor or does not parse.</summary>
    public static int LineOf(string text, int tower, int floor)
    {
        ArgumentNullException.ThrowIfNull(text);
        var bytes = Encoding.UTF8.GetBytes(text);
        var reader = new Utf8JsonReader(bytes, new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        var frames = new List<Frame>();
        try
        {
            while (reader.Read())
            {
                switch (reader.TokenType)
                {
                    case JsonTokenType.PropertyName when frames.Count > 0:
                        frames[^1].Property = reader.GetString();
                        break;
                    case JsonTokenType.StartObject or JsonTokenType.StartArray:
                        Count(frames);
                        if (reader.TokenType == JsonTokenType.StartObject && IsFloor(frames, tower, floor))
                        {
                            return 1 + bytes.AsSpan(0, (int)reader.TokenStartIndex).Count((byte)'\n');
                        }

                        frames.Add(new Frame { IsArray = reader.TokenType == JsonTokenType.StartArray });
                        break;
                    case JsonTokenType.EndObject or JsonTokenType.EndArray:
                        frames.RemoveAt(frames.Count - 1);
                        break;
                    default:
                        Count(frames);
                        break;
                }
            }
        }
        catch (JsonException)
        {
            return 0;
        }

        return 0;
    }

    // A value inside a list is its next entry.
    private static void Count(List<Frame> frames)
    {
        if (frames.Count > 0 && frames[^1].IsArray)
        {
            frames[^1].Index++;
        }
    }

    // The level object, its "castles" list at the tower, the tower's "floors" list at the floor.
    private static bool IsFloor(List<Frame> frames, int tower, int floor) =>
        frames.Count == 4
        && frames[0].Property == "castles" && frames[1].Index == tower
        && frames[2].Property == "floors" && frames[3].Index == floor;

    private sealed class Frame
    {
        public bool IsArray;
        public int Index = -1;
        public string? Property;
    }
}
