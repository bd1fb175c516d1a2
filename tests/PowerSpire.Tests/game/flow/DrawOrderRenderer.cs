using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Rendering;

namespace PowerSpire.Tests.Game.Flow;

/// <summary>Records what a frame draws, in order: sprite names, and flat fills as "fill" with their colour; and
/// what is asked for ahead (room, sprites by name).</summary>
internal sealed class DrawOrderRenderer : IRenderer
{
    public List<(string Name, Color Color)> Drawn { get; } = [];

    public List<long> RoomAsked { get; } = [];

    public List<string> PaintedAhead { get; } = [];

    /// <summary>
    /// Clearing at the start, not the end, leaves the finished frame readable until the next one
    /// begins.
    /// </summary>
    public void BeginFrame(Vector2 canvasSize, Color clear) => Drawn.Clear();

    public void DrawSprite(Sprite sprite, in Matrix3x2 transform, Rect local, Color tint, in SpriteFill fill) => Drawn.Add((sprite.Name, tint));

    public void FillRect(in Matrix3x2 transform, Rect local, Color color) => Drawn.Add(("fill", color));

    public void DrawText(string text, in TextStyle style, in Matrix3x2 transform, Rect local) => Drawn.Add(("text " + text, style.Color));

    /// <summary>
    /// Needs no font: 4 characters at size 20 measure 40 by 20.
    /// </summary>
    public Vector2 MeasureText(string text, float fontSize) => new(text.Length * fontSize * 0.5f, fontSize);

    public void SetClip(Rect? canvasRect)
    {
    }

    public void EndFrame()
    {
    }

    public void MakeRoomAhead(long pixels) => RoomAsked.Add(pixels);

    public void PaintAhead(Sprite sprite, in Matrix3x2 transform, Rect local) => PaintedAhead.Add(sprite.Name);
}
