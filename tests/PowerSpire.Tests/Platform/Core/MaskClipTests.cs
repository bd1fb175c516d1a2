/*
 * Checks the clip rectangle that a RectMask hands to the renderer. The engine renders a small tree
 * into a ClipRecorder, which draws nothing and keeps the clips it is given. A clip is an upright
 * rectangle, so a turned mask is clipped to the box around it: 200 x 100 at 45 degrees gives (200
 * + 100) x 0.7071 = 212.13 both ways.
 */
using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Rendering;

namespace PowerSpire.Tests.Platform.Core;

public sealed class MaskClipTests
{
    [Theory]
    [InlineData(0f, 200f, 100f)]
    [InlineData(90f, 100f, 200f)]
    [InlineData(45f, 212.13f, 212.13f)]
    [InlineData(180f, 200f, 100f)]
    public void A_mask_clips_to_its_canvas_bounds_even_when_turned(float rotation, float clipWidth, float clipHeight)
    {
        var engine = new Engine();
        var mask = new GameObject("mask").Transform;
        mask.SizeDelta = new Vector2(200f, 100f);
        mask.LocalRotation = rotation;
        mask.GameObject.AddComponent<RectMask>();
        new GameObject("content", mask).AddComponent<Dot>();
        var renderer = new ClipRecorder();

        engine.Render(renderer);

        var clip = Assert.Single(renderer.Clips);
        Assert.Equal(clipWidth, clip.Width, 2);
        Assert.Equal(clipHeight, clip.Height, 2);
        // An object with no parent and no offset sits in the middle of the canvas, and turning it
        // must not move the clip.
        Assert.Equal(engine.CanvasSize.X / 2f, clip.Center.X, 2);
    }

    /// <summary>
    /// Puts a drawable under the mask, with nothing to draw itself.
    /// </summary>
    private sealed class Dot : Component, IDrawable
    {
        public void Draw(in DrawContext context)
        {
        }
    }

    private sealed class ClipRecorder : IRenderer
    {
        public List<Rect> Clips { get; } = [];

        public void BeginFrame(Vector2 canvasSize, Color clear)
        {
        }

        public void DrawSprite(Sprite sprite, in Matrix3x2 transform, Rect local, Color tint, in SpriteFill fill)
        {
        }

        public void FillRect(in Matrix3x2 transform, Rect local, Color color)
        {
        }

        public void DrawText(string text, in TextStyle style, in Matrix3x2 transform, Rect local)
        {
        }

        public Vector2 MeasureText(string text, float fontSize) => Vector2.Zero;

        public void SetClip(Rect? canvasRect)
        {
            // A null clip carries no rectangle and is left out, so the test can expect a single
            // entry.
            if (canvasRect is Rect r)
            {
                Clips.Add(r);
            }
        }

        public void EndFrame()
        {
        }
    }
}
