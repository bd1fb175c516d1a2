using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Ui;

namespace PowerSpire.Ui;

/// <summary>
/// A popup built by <see cref="PopupPanelBuilder"/>: the panel the popup manager shows and hides, its dimmed
/// backdrop, the "content" child it scales, the title, the body area for the popup's own widgets and the row of
/// buttons at the bottom.
/// </summary>
public sealed class PopupPanel
{
    internal PopupPanel(GameObject root, Image backdrop, RectTransform content, Text title, RectTransform body, RectTransform buttons)
    {
        Root = root;
        Backdrop = backdrop;
        Content = content;
        Title = title;
        Body = body;
        Buttons = buttons;
    }

    /// <summary>The panel object the scene hands to the popup manager.</summary>
    public GameObject Root { get; }

    /// <summary>The full-screen dim behind the panel; it also keeps the pointer off what lies below.</summary>
    public Image Backdrop { get; }

    /// <summary>The "content" child: the rounded box with everything on it, which grows in and shrinks away.</summary>
    public RectTransform Content { get; }

    /// <summary>The title on the header ribbon.</summary>
    public Text Title { get; }

    /// <summary>The area between the title and the buttons.</summary>
    public RectTransform Body { get; }

    /// <summary>The row of buttons at the bottom.</summary>
    public RectTransform Buttons { get; }

    /// <summary>Adds a button to the bottom row; the row stays centred.</summary>
    public Button AddButton(string label, Color color, Action onClick, float width = 360f)
    {
        var button = PopupButton.Create(Buttons, $"button-{Buttons.ChildCount}", label, color, new Vector2(width, PopupStyle.ButtonHeight), onClick);
        Buttons.GetComponent<HorizontalLayoutGroup>()?.MarkDirty();
        return button;
    }

    /// <summary>Adds the round close button on the panel's top-right corner.</summary>
    public Button AddCloseButton(Action onClick)
    {
        var button = PopupButton.Close(Content, onClick);
        button.Transform.SetAnchor(Vector2.One, new Vector2(0.5f, 0.5f));
        button.Transform.AnchoredPosition = new Vector2(-30f, -30f);
        KeyTargets.Of(Root).Back(button);
        return button;
    }
}
