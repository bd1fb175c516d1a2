using PowerSpire.Platform.Core;
using PowerSpire.Platform.Rendering;

namespace PowerSpire.Tests.Backends;

/// <summary>A component that draws whatever its callback submits.</summary>
internal sealed class DrawAction : Component, IDrawable
{
    public Action<DrawContext, Rect>? OnDraw { get; set; }

    public void Draw(in DrawContext context) => OnDraw?.Invoke(context, Transform.Rect);
}
