/*
 * Assembles a popup's object tree in a single pass and hands it back inactive as a PopupPanel. The
 * root carries the dimming image, and its one child holds the face, title ribbon, body and button
 * row, so scaling that child leaves the backdrop alone. Callers then fill the body and add buttons
 * through the returned object.
 */
using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Rendering;
using PowerSpire.Platform.Ui;

namespace PowerSpire.Ui;

/// <summary>Builds the game's popup look for scenes: a rounded panel on a dimmed backdrop with a title ribbon, a body and a button row.</summary>
public static class PopupPanelBuilder
{
    private const float HeaderHeight = 150f;
    private const float Margin = 40f;
    private const float Shadow = 18f;

    /// <summary>
    /// A popup named <paramref name="name"/> stretched over <paramref name="parent"/>, hidden until the popup manager
    /// opens it. The panel is <see cref="PopupStyle.PanelWidth"/> wide and <paramref name="height"/> tall.
    /// </summary>
    public static PopupPanel Build(RectTransform parent, string name, string title, float height = 1100f, float width = PopupStyle.PanelWidth)
    {
        var root = new GameObject(name, parent);
        root.Transform.Stretch();
        root.Transform.SortingOrder = PopupStyle.SortingOrder;
        // PopupPanel.AddCloseButton registers its button as the back target through KeyTargets.Of
        // on this root.
        root.AddComponent<KeyTargets>();
        var backdrop = root.AddComponent<Image>();
        backdrop.Color = Color.Black.WithAlpha(PopupStyle.BackdropAlpha);

        var content = new GameObject(PopupManager.ContentName, root.Transform).Transform;
        content.SizeDelta = new Vector2(width, height);
        content.GameObject.AddComponent<PopupFit>();

        var face = new GameObject("panel", content).AddComponent<Image>();
        face.Sprite = UiSprites.RoundedPanel(PopupStyle.PanelFill, 48f, PopupStyle.PanelOutline, 6f, Shadow);
        // Negative insets push the image beyond the content box, by 18 on three sides and 27 at
        // the bottom, leaving room for the sprite's shadow.
        face.Transform.Stretch(-Shadow, -Shadow * 1.5f, -Shadow, -Shadow);

        var header = new GameObject("header", content).AddComponent<Image>();
        header.Sprite = UiSprites.RoundedPanel(PopupStyle.HeaderFill, 40f, PopupStyle.TextOutline.WithAlpha(0.5f), 4f);
        header.RaycastTarget = false;
        header.Transform.AnchorMin = new Vector2(0f, 1f);
        header.Transform.AnchorMax = Vector2.One;
        header.Transform.Pivot = new Vector2(0.5f, 1f);
        // The anchors span the parent's width, so the delta is subtracted: 900 gives a ribbon 820
        // wide. It is 120 tall and starts 24 down, ending at 144, inside the 150 header band.
        header.Transform.SizeDelta = new Vector2(-2f * Margin, HeaderHeight - 30f);
        header.Transform.AnchoredPosition = new Vector2(0f, -24f);
        var titleText = OutlinedLabel.Create(header.Transform, title, 64f);

        var body = new GameObject("body", content).Transform;
        // Insets run left, bottom, right, top. At the default 900 by 1100 they are 40, 210, 40 and
        // 190, leaving 820 by 700.
        body.Stretch(Margin, PopupStyle.ButtonHeight + (2f * Margin), Margin, HeaderHeight + Margin);

        var buttons = new GameObject("buttons", content).Transform;
        buttons.AnchorMin = Vector2.Zero;
        buttons.AnchorMax = new Vector2(1f, 0f);
        buttons.Pivot = new Vector2(0.5f, 0f);
        buttons.SizeDelta = new Vector2(-2f * Margin, PopupStyle.ButtonHeight);
        // The row occupies 40 to 170 above the bottom edge, 40 short of the body.
        buttons.AnchoredPosition = new Vector2(0f, Margin);
        var row = buttons.GameObject.AddComponent<HorizontalLayoutGroup>();
        row.Spacing = PopupStyle.ButtonSpacing;
        row.ChildAlignment = LayoutAlignment.MiddleCenter;

        root.SetActive(false);
        return new PopupPanel(root, backdrop, content, titleText, body, buttons);
    }
}
