using System.Numerics;
using PowerSpire.Game;
using PowerSpire.Platform.Core;

namespace PowerSpire.Ui.Layout;

/// <summary>
/// The window's shape as the screens see it: the canvas reference (phone or tablet) and the banner are chosen again
/// whenever the window changes size, and a canvas clearly wider than tall takes the landscape arrangements.
/// </summary>
public static class ScreenShape
{
    /// <summary>Canvas width over height from which the screens use their landscape arrangement.</summary>
    public const float LANDSCAPE_ASPECT = 1.15f;

    /// <summary>True when a canvas of this size takes the landscape arrangements.</summary>
    public static bool IsLandscape(Vector2 canvas) => canvas.Y > 0f && canvas.X / canvas.Y >= LANDSCAPE_ASPECT;

    /// <summary>Chooses the reference and the banner for the engine's screen now and again on every resize.</summary>
    public static void Follow(Engine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        engine.ScreenResized += _ => Apply(engine);
        Apply(engine);
    }

    /// <summary>Chooses the reference (in the model and the engine) and the banner for the engine's screen now.</summary>
    public static void Apply(Engine engine)
    {
        ArgumentNullException.ThrowIfNull(engine);
        MainModel.SetReferenceResolution();
        MainModel.CheckShowBanner();
        engine.ReferenceResolution = MainModel.referenceResolution;
    }
}
