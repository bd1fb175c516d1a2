using PowerSpire.Platform.Core;
using PowerSpire.Platform.Ui;

namespace PowerSpire.Ui;

/// <summary>The game's light label: white, dark-outlined so it reads on any colour, shrinking to fit its box.</summary>
public static class OutlinedLabel
{
    /// <summary>A label filling its parent.</summary>
    public static Text Create(RectTransform parent, string value, float fontSize)
    {
        var obj = new GameObject("label", parent);
        obj.Transform.Stretch();
        var text = obj.AddComponent<Text>();
        text.Value = value;
        text.FontSize = fontSize;
        text.BestFit = true;
        text.Color = Color.White;
        text.OutlineColor = PopupStyle.TextOutline;
        text.OutlineWidth = MathF.Max(2f, fontSize * 0.07f);
        return text;
    }
}
