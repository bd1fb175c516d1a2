using System.Numerics;
using PowerSpire.Platform.Core;

namespace PowerSpire.Platform.Physics2D;

/// <summary>
/// A rectangular trigger area that follows its object's transform. The trigger system reports overlaps
/// with other areas to the trigger handlers on both objects.
/// </summary>
public sealed class BoxTrigger2D : Component
{
    private static int s_nextId;
    private static bool s_warned;

    /// <summary>Size in local units; zero (the default) uses the object's rectangle.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Offset of the area's centre from the rectangle's centre, in local units.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>A number that orders pairs of triggers.</summary>
    internal int Id { get; } = Interlocked.Increment(ref s_nextId);

    /// <summary>The area in the object's local space.</summary>
    public Rect LocalBox
    {
        get
        {
            var rect = Transform.Rect;
            var size = Size == Vector2.Zero ? rect.Size : Size;
            var center = rect.Center + Offset;
            return new Rect(center.X - (size.X / 2f), center.Y - (size.Y / 2f), size.X, size.Y);
        }
    }

    /// <summary>The area's bounds in canvas space (rotation widens them to the enclosing box).</summary>
    public Rect CanvasBounds()
    {
        var r = LocalBox;
        var m = Transform.WorldMatrix;
        var a = Vector2.Transform(r.Min, m);
        var b = Vector2.Transform(r.Max, m);
        var c = Vector2.Transform(new Vector2(r.X, r.Y + r.Height), m);
        var d = Vector2.Transform(new Vector2(r.X + r.Width, r.Y), m);
        return Rect.FromMinMax(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }

    /// <summary>True when the two areas overlap this frame (as last checked by the system).</summary>
    public bool IsTouching(BoxTrigger2D other) => Engine.Current.GetSystem<TriggerSystem>()?.AreTouching(this, other) ?? false;

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        var system = Engine.Current.GetSystem<TriggerSystem>();
        if (system == null)
        {
            if (!s_warned)
            {
                s_warned = true;
                Log.Warning("==========BoxTrigger2D: No TriggerSystem in the engine; trigger areas stay silent");
            }

            return;
        }

        system.Register(this);
    }

    /// <inheritdoc/>
    protected override void OnDisable() => Engine.Current.GetSystem<TriggerSystem>()?.Unregister(this);
}
