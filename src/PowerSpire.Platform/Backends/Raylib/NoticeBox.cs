using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace PowerSpire.Platform.Backends.Raylib;

/// <summary>
/// A message a player sees without a terminal: the system's message box on Windows, elsewhere a small window of its
/// own with the text and an OK button (closed by OK, Enter, Esc, the window's close button, or after a minute).
/// </summary>
public static partial class NoticeBox
{
    private const int Width = 520;
    private const int Margin = 24;
    private const float FontSize = 20f;
    private const double ShownSeconds = 60;
    private const uint Information = 0x40;
    private const uint Foreground = 0x10000;

    /// <summary>Shows the message and waits until the player closes it; false when it could not be shown.</summary>
    public static bool Show(string title, string message)
    {
        if (OperatingSystem.IsWindows())
        {
            return MessageBox(0, message, title, Information | Foreground) != 0;
        }

        if (!DisplayCheck.HasDisplay())
        {
            return false;
        }

        RL.SetTraceLogLevel(TraceLogLevel.None);
        RL.SetConfigFlags(ConfigFlags.TopmostWindow);
        RL.InitWindow(Width, 160, title);
        var codepoints = message.EnumerateRunes().Select(r => r.Value).Concat([.. "OK"]).Distinct().ToArray();
        var face = FontSearch.Candidates().FirstOrDefault(File.Exists);
        var font = face != null ? RL.LoadFontEx(face, (int)FontSize * 2, codepoints, codepoints.Length) : RL.GetFontDefault();
        RL.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        var lines = Wrap(font, message, Width - (2 * Margin));
        var height = (2 * Margin) + (int)(lines.Count * FontSize * 1.3f) + 60;
        RL.SetWindowSize(Width, height);
        RL.SetTargetFPS(30);
        var button = new Rectangle((Width - 110) / 2f, height - Margin - 40, 110, 40);
        var shownUntil = RL.GetTime() + ShownSeconds;
        while (!RL.WindowShouldClose() && RL.GetTime() < shownUntil && !RL.IsKeyPressed(KeyboardKey.Enter) && !RL.IsKeyPressed(KeyboardKey.Escape)
            && !(RL.IsMouseButtonReleased(MouseButton.Left) && RL.CheckCollisionPointRec(RL.GetMousePosition(), button)))
        {
            RL.BeginDrawing();
            RL.ClearBackground(new Color(250, 246, 236, 255));
            for (var i = 0; i < lines.Count; i++)
            {
                RL.DrawTextEx(font, lines[i], new Vector2(Margin, Margin + (i * FontSize * 1.3f)), FontSize, 0f, new Color(40, 44, 60, 255));
            }

            RL.DrawRectangleRounded(button, 0.4f, 8, new Color(76, 175, 80, 255));
            var ok = RL.MeasureTextEx(font, "OK", FontSize, 0f);
            RL.DrawTextEx(font, "OK", new Vector2(button.X + ((button.Width - ok.X) / 2f), button.Y + ((button.Height - ok.Y) / 2f)), FontSize, 0f, Color.White);
            RL.EndDrawing();
        }

        if (face != null)
        {
            RL.UnloadFont(font);
        }

        RL.CloseWindow();
        return true;
    }

    // Words to lines no wider than the width; a word wider than a line (a long path) is cut where it must be.
    private static List<string> Wrap(Font font, string text, float width)
    {
        var lines = new List<string>();
        var line = string.Empty;
        foreach (var word in text.Split(' '))
        {
            var tried = line.Length == 0 ? word : line + " " + word;
            if (RL.MeasureTextEx(font, tried, FontSize, 0f).X <= width)
            {
                line = tried;
                continue;
            }

            if (line.Length > 0)
            {
                lines.Add(line);
            }

            line = word;
            while (line.Length > 1 && RL.MeasureTextEx(font, line, FontSize, 0f).X > width)
            {
                var cut = line.Length - 1;
                while (cut > 1 && RL.MeasureTextEx(font, line[..cut], FontSize, 0f).X > width)
                {
                    cut--;
                }

                lines.Add(line[..cut]);
                line = line[cut..];
            }
        }

        lines.Add(line);
        return lines;
    }

    [LibraryImport("user32.dll", EntryPoint = "MessageBoxW", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int MessageBox(nint owner, string text, string caption, uint type);
}
