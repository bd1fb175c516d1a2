using PowerSpire.Platform.Core;

namespace PowerSpire.Ui;

/// <summary>Colours and sizes shared by the popups and the toast box.</summary>
public static class PopupStyle
{
    /// <summary>Drawing order of popups: above the board's numbers, keys and counters, below the tutorial hand and the fade.</summary>
    public const int SortingOrder = 100;

    /// <summary>Width of a popup panel.</summary>
    public const float PanelWidth = 900f;

    /// <summary>Smallest height of a popup button.</summary>
    public const float ButtonHeight = 130f;

    /// <summary>Gap between the buttons of a row.</summary>
    public const float ButtonSpacing = 36f;

    /// <summary>Opacity of the dimmed backdrop behind a popup.</summary>
    public const float BackdropAlpha = 0.6f;

    /// <summary>Panel face.</summary>
    public static readonly Color PanelFill = Color.FromHex("#fff6e6");

    /// <summary>Panel rim.</summary>
    public static readonly Color PanelOutline = Color.FromHex("#5a3a22");

    /// <summary>The title ribbon across the panel's top.</summary>
    public static readonly Color HeaderFill = Color.FromHex("#3d7be0");

    /// <summary>Outline of light texts on colour.</summary>
    public static readonly Color TextOutline = Color.FromHex("#1d2340");

    /// <summary>Dark text on the panel face.</summary>
    public static readonly Color BodyText = Color.FromHex("#4a3322");

    /// <summary>The main action.</summary>
    public static readonly Color GreenButton = Color.FromHex("#45c04a");

    /// <summary>A rewarded-ad action.</summary>
    public static readonly Color OrangeButton = Color.FromHex("#f59a23");

    /// <summary>A secondary action.</summary>
    public static readonly Color BlueButton = Color.FromHex("#3d8ef0");

    /// <summary>Closing or declining.</summary>
    public static readonly Color RedButton = Color.FromHex("#e5483d");

    /// <summary>The toast box face.</summary>
    public static readonly Color ToastFill = Color.FromHex("#1d2340").WithAlpha(0.88f);
}
