/*
 * Fills one gallery page with samples of the interface style, all in a single two-column grid.
 * Build adds six text cards, four buttons and four sprite cards in that order, and the grid places
 * them in the order they were added, giving seven rows. AddButton and AddSprite each make one
 * cell, using GalleryWidgets for labels and cards and UiSprites for the pictures.
 */
using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Rendering;
using PowerSpire.Platform.Ui;

namespace PowerSpire.Scenes.Gallery;

/// <summary>The interface page: number and title text styles, button states and the shared panel sprites.</summary>
public static class GalleryInterfacePage
{
    /// <summary>
    /// Paired by index with SampleColors, so a sample added here needs a colour there.
    /// </summary>
    private static readonly string[] Samples = ["+ 1,500", "x2", "- 4", "÷ 2", "12,345", "Level 7 - Save ally"];
    private static readonly Color[] SampleColors =
    [
        Color.FromHex("#ffffff"), Color.FromHex("#ffd84a"), Color.FromHex("#ff6b5e"),
        Color.FromHex("#8fe36b"), Color.FromHex("#7cc8ff"), Color.FromHex("#ffffff"),
    ];

    /// <summary>Builds the page.</summary>
    public static void Build(RectTransform parent)
    {
        var grid = GalleryWidgets.Grid(parent, new Vector2(500f, 190f), 2, 20f);
        for (var i = 0; i < Samples.Length; i++)
        {
            var card = GalleryWidgets.Panel(grid, "text card", Color.FromHex("#33457a"));
            // The last sample is a whole phrase, so it gets 46 instead of 84 to suit the same
            // card.
            var text = GalleryWidgets.Label(card.Transform, Samples[i], i < 5 ? 84f : 46f, SampleColors[i]);
            text.Transform.Stretch(10f, 10f, 10f, 10f);
        }

        AddButton(grid, "Play", Color.FromHex("#4cc25a"), interactable: true, pressed: false);
        AddButton(grid, "Pressed", Color.FromHex("#4cc25a"), interactable: true, pressed: true);
        AddButton(grid, "Watch ad", Color.FromHex("#ff9f1c"), interactable: true, pressed: false);
        AddButton(grid, "Disabled", Color.FromHex("#ff9f1c"), interactable: false, pressed: false);

        AddSprite(grid, UiSprites.RoundedPanel(Color.FromHex("#ffffff"), 36f, Color.FromHex("#1a2238"), 6f, 14f), "panel", false);
        AddSprite(grid, UiSprites.PillButton(Color.FromHex("#c44dff"), 120f, Color.FromHex("#1a2238"), 5f), "pill", false);
        // The space for the picture is about 420 by 126, so the circle must keep its aspect or it
        // would be drawn as an ellipse; the other three may stretch.
        AddSprite(grid, UiSprites.Circle(Color.FromHex("#ffce3a"), 150f, Color.FromHex("#a0621a"), 8f), "circle", true);
        AddSprite(grid, UiSprites.GradientRect(Color.FromHex("#ff7b54"), Color.FromHex("#ffd56b")), "gradient", false);
    }

    private static void AddButton(RectTransform grid, string caption, Color fill, bool interactable, bool pressed)
    {
        // The slot is the grid's child and takes the cell, which leaves the button inside free to
        // keep its own size and the pressed scale.
        var slot = new GameObject("button slot", grid);
        var obj = new GameObject(caption, slot.Transform);
        obj.Transform.SizeDelta = new Vector2(420f, 130f);
        var image = obj.AddComponent<Image>();
        image.Sprite = UiSprites.PillButton(fill, 130f, Color.FromHex("#1a2238"), 6f);
        if (pressed)
        {
            // The held look without a pointer: the tint and shrink a press gives a button.
            var look = new Button();
            // The throwaway button only lends its tint and scale. The object itself gets no Button
            // component, so interactable has no effect when pressed is true.
            image.StateTint = look.PressedTint;
            obj.Transform.LocalScale = new Vector2(look.PressedScale, look.PressedScale);
        }
        else
        {
            obj.AddComponent<Button>().Interactable = interactable;
        }

        var label = GalleryWidgets.Label(obj.Transform, caption, 56f, Color.White);
        label.Transform.Stretch(20f, 10f, 20f, 10f);
    }

    private static void AddSprite(RectTransform grid, Sprite sprite, string caption, bool keepAspect)
    {
        var card = GalleryWidgets.Card(grid, caption, 26f);
        var obj = new GameObject(caption, card);
        // The 48 inset clears the caption, whose strip ends 6 + 26 * 1.5 = 45 units above the
        // card's lower edge.
        obj.Transform.Stretch(40f, 48f, 40f, 16f);
        var image = obj.AddComponent<Image>();
        image.Sprite = sprite;
        image.PreserveAspect = keepAspect;
        image.RaycastTarget = false;
    }
}
