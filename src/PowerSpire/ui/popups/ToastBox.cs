using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Rendering;
using PowerSpire.Platform.Ui;

namespace PowerSpire.Ui;

/// <summary>The toast's look: a dark rounded box near the top of the screen with an outlined white text, drawn above everything.</summary>
public static class ToastBox
{
    /// <summary>Drawing order above every scene's popups.</summary>
    public const int SortingOrder = 5000;

    private const float Width = 980f;
    private const float Height = 150f;
    private const float TopOffset = 220f;

    /// <summary>Builds the box (hidden) under a parent; returns the box and its text.</summary>
    public static (GameObject Box, Text Message) Build(RectTransform parent)
    {
        var box = new GameObject("toast", parent);
        box.Transform.SortingOrder = SortingOrder;
        box.Transform.SetAnchor(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f));
        box.Transform.SizeDelta = new Vector2(Width, Height);
        box.Transform.AnchoredPosition = new Vector2(0f, -TopOffset);
        box.AddComponent<CanvasGroup>().BlocksRaycasts = false;

        var face = box.AddComponent<Image>();
        face.Sprite = UiSprites.RoundedPanel(PopupStyle.ToastFill, 40f, Color.White.WithAlpha(0.5f), 3f);
        face.RaycastTarget = false;

        var text = OutlinedLabel.Create(box.Transform, string.Empty, 52f);
        text.Transform.Stretch(30f, 14f, 30f, 14f);
        box.SetActive(false);
        return (box, text);
    }
}
