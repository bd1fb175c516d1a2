using System.Numerics;
using PowerSpire.Platform.Core;

namespace PowerSpire.Game;

/// <summary>Screen facts of the player model: tablet or phone, canvas reference, banner use.</summary>
public static partial class MainModel
{
    /// <summary>Phone reference resolution.</summary>
    public static readonly Vector2 PhoneReferenceResolution = new(1080, 1920);

    /// <summary>Tablet reference resolution.</summary>
    public static readonly Vector2 TabletReferenceResolution = new(1600, 2150);

    /// <summary>Screens at least this wide for their height use the tablet layout.</summary>
    public const float TabletAspect = 0.75f;

    /// <summary>Reference resolution of the in-level canvas.</summary>
    public static Vector2 referenceResolution;

    /// <summary>Whether the banner ad is used on this screen.</summary>
    public static bool isShowBanner;

    /// <summary>True when the current screen's width / height is <see cref="TabletAspect"/> or more.</summary>
    public static bool isTablet => Engine.HasCurrent && IsTabletShape(Engine.Current.ScreenSize);

    /// <summary>True when a screen shape calls for the tablet layout.</summary>
    public static bool IsTabletShape(Vector2 screen) => screen.Y > 0 && screen.X / screen.Y >= TabletAspect;

    /// <summary>The reference resolution for a screen shape: the tablet one on a tablet shape, else the phone one.</summary>
    public static Vector2 ReferenceFor(Vector2 screen) => IsTabletShape(screen) ? TabletReferenceResolution : PhoneReferenceResolution;

    /// <summary>Takes the reference resolution of the current screen's shape (a desktop window changes shape).</summary>
    public static void SetReferenceResolution() =>
        referenceResolution = isTablet ? TabletReferenceResolution : PhoneReferenceResolution;

    /// <summary>Banners on phones only.</summary>
    public static void CheckShowBanner() => isShowBanner = !isTablet;

    private static void ResetScreen()
    {
        referenceResolution = PhoneReferenceResolution;
        isShowBanner = false;
    }
}
