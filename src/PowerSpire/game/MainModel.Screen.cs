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

    /// <summary>Reference resolution of the in-level canvas.</summary>
    public static Vector2 referenceResolution;

    /// <summary>Whether the banner ad is used on this screen.</summary>
    public static bool isShowBanner;

    /// <summary>True when width / height is 0.75 or more.</summary>
    public static bool isTablet
    {
        get
        {
            if (!Engine.HasCurrent)
            {
                return false;
            }

            var size = Engine.Current.ScreenSize;
            return size.Y > 0 && size.X / size.Y >= 0.75f;
        }
    }

    /// <summary>Takes the tablet reference resolution on a tablet shape and the phone one on a phone shape (a desktop window changes shape).</summary>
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
