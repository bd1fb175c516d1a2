using PowerSpire.Platform;

namespace PowerSpire.Startup.Demo;

/// <summary>Turns and breathes its object so the demo shows rotation and non-uniform scale.</summary>
public sealed class DemoSpin : Component
{
    /// <inheritdoc/>
    protected override void Update()
    {
        var t = Time.Now;
        Transform.LocalRotation = 20f * MathF.Sin(t * 1.5f);
        Transform.LocalScale = new System.Numerics.Vector2(1f + (0.12f * MathF.Sin(t * 2f)), 1f - (0.08f * MathF.Sin(t * 2f)));
    }
}
