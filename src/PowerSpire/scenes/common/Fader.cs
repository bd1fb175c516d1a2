using PowerSpire.Platform.Core;
using PowerSpire.Platform.Ui;

namespace PowerSpire.Scenes.Common;

/// <summary>The full-screen fade every scene starts opaque under and fades out of.</summary>
public static class Fader
{
    /// <summary>Colour of the fade.</summary>
    public static readonly Color FadeColor = Color.FromHex("#0d1226");

    /// <summary>An opaque full-screen image that blocks input until it is faded away.</summary>
    public static Image Build(RectTransform parent)
    {
        var obj = UiKit.Stretched("Fading", parent);
        obj.Transform.SortingOrder = 900;
        return UiKit.Picture(obj, null, FadeColor, raycast: true);
    }
}
