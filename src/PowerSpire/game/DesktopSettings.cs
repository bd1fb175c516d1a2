using System.Text.Json;
using PowerSpire.Platform.Backends;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Figures;
using PowerSpire.Platform.Storage;

namespace PowerSpire.Game;

/// <summary>
/// The settings only a desktop has, kept in a small file of their own beside the save (the save's keys stay as
/// they are): reduce motion, and where the window was, how big and whether it filled the screen. A missing or
/// broken file gives the defaults with one log line; the file is written atomically.
/// </summary>
public static class DesktopSettings
{
    /// <summary>The file's name in the data folder.</summary>
    public const string FILE_NAME = "desktop-settings.json";

    private const string KeyReduceMotion = "reduce-motion";
    private const string KeyWindow = "window";

    private static string? s_path;

    private static bool s_reduceMotion;

    /// <summary>No screen shake, no flashes, shorter coin flights; the figures' sparks and hit tints follow it.</summary>
    public static bool reduceMotion
    {
        get => s_reduceMotion;
        set
        {
            s_reduceMotion = value;
            FigureAnimation.ShowFlashes = !value;
        }
    }

    /// <summary>The window as it was when the game last closed; null when never stored.</summary>
    public static WindowPlacement? window;

    /// <summary>Reads the file in a data folder; later saves go there.</summary>
    public static void Load(string folder)
    {
        Reset();
        s_path = Path.Combine(folder, FILE_NAME);
        var text = JsonText.ReadAtomicObject(s_path);
        if (text == null)
        {
            return;
        }

        try
        {
            using var doc = JsonDocument.Parse(text);
            var root = doc.RootElement;
            reduceMotion = root.TryGetProperty(KeyReduceMotion, out var motion) && motion.ValueKind == JsonValueKind.True;
            if (root.TryGetProperty(KeyWindow, out var w) && w.ValueKind != JsonValueKind.Object)
            {
                Log.Warning("==========DesktopSettings: the stored window is not an object; it opens as asked");
            }
            else if (w.ValueKind == JsonValueKind.Object)
            {
                window = new WindowPlacement(Int(w, "x"), Int(w, "y"), Int(w, "width"), Int(w, "height"), w.TryGetProperty("full-screen", out var full) && full.ValueKind == JsonValueKind.True);
                if (window.Value.Width <= 0 || window.Value.Height <= 0)
                {
                    Log.Warning("==========DesktopSettings: the stored window has no size; it opens as asked");
                    window = null;
                }
            }
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException)
        {
            Log.Warning($"==========DesktopSettings: {FILE_NAME} could not be read ({e.Message}); using the defaults");
            reduceMotion = false;
            window = null;
        }
    }

    /// <summary>Writes the settings to the file they were loaded from; false when there is none or the disk refused.</summary>
    public static bool Save()
    {
        if (s_path == null)
        {
            return false;
        }

        var text = JsonText.Indented(json =>
        {
            json.WriteStartObject();
            json.WriteBoolean(KeyReduceMotion, reduceMotion);
            if (window is WindowPlacement w)
            {
                json.WriteStartObject(KeyWindow);
                json.WriteNumber("x", w.X);
                json.WriteNumber("y", w.Y);
                json.WriteNumber("width", w.Width);
                json.WriteNumber("height", w.Height);
                json.WriteBoolean("full-screen", w.FullScreen);
                json.WriteEndObject();
            }

            json.WriteEndObject();
        });
        return AtomicFile.WriteAllText(s_path, text + "\n");
    }

    /// <summary>Back to the defaults, tied to no file.</summary>
    public static void Reset()
    {
        s_path = null;
        reduceMotion = false;
        window = null;
    }

    private static int Int(JsonElement obj, string name) =>
        obj.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out var n) ? n : 0;
}
