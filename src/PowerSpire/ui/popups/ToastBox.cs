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
    public static (GameObject Box, Text Message) Build(RectTransform parent) => Build(parent, "toast", Height, TopOffset, 52f, SortingOrder);

    /// <summary>Builds a box of the toast's look with its own height, place from the top, text size and drawing order.</summary>
    public static (GameObject Box, Text Message) Build(RectTransform parent, string name, float height, float topOffset, float fontSize, int sortingOrder)
    {
        var box = new GameObject(name, parent);
        box.Transform.SortingOrder = sortingOrder;
        box.Transform.SetAnchor(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f));
        box.Transform.SizeDelta = new Vector2(Width, height);
        box.Transform.AnchoredPosition = new Vector2(0f, -topOffset);
        box.AddComponent<CanvasGroup>().BlocksRaycasts = false;

        var face = box.AddComponent<Image>();
        face.Sprite = UiSprites.RoundedPanel(PopupStyle.ToastFill, 40f, Color.White.WithAlpha(0.5f), 3f);
        face.RaycastTarget = false;

        var text = OutlinedLabel.Create(box.Transform, string.Empty, fontSize);
        text.Transform.Stretch(30f, 14f, 30f, 14f);
        box.SetActive(false);
        return (box, text);
    }
}
