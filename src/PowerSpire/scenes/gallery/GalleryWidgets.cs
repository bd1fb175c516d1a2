using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Figures;
using PowerSpire.Platform.Rendering;
using PowerSpire.Platform.Ui;

namespace PowerSpire.Scenes.Gallery;

/// <summary>The few building blocks the gallery pages are made of: panels, labels, buttons, grids and cells.</summary>
public static class GalleryWidgets
{
    private static readonly Color Ink = Color.FromHex("#1a2238");

    /// <summary>A rounded panel filling its object.</summary>
    public static Image Panel(RectTransform parent, string name, Color fill)
    {
        var obj = new GameObject(name, parent);
        var image = obj.AddComponent<Image>();
        image.Sprite = UiSprites.RoundedPanel(fill, 28f);
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>An outlined label.</summary>
    public static Text Label(RectTransform parent, string value, float size, Color color)
    {
        var obj = new GameObject("label", parent);
        var text = obj.AddComponent<Text>();
        text.Value = value;
        text.FontSize = size;
        text.Color = color;
        text.OutlineColor = Ink;
        text.OutlineWidth = Math.Max(2f, size * 0.08f);
        text.BestFit = true;
        return text;
    }

    /// <summary>A round button with a symbol, anchored at a point of its parent.</summary>
    public static Button RoundButton(RectTransform parent, string symbol, Vector2 anchor, Vector2 offset)
    {
        var obj = new GameObject("button " + symbol, parent);
        obj.Transform.SetAnchor(anchor, new Vector2(0.5f, 0.5f));
        obj.Transform.SizeDelta = new Vector2(130f, 130f);
        obj.Transform.AnchoredPosition = offset;
        obj.AddComponent<Image>().Sprite = UiSprites.Circle(Color.FromHex("#ffb52e"), 130f, Ink, 6f);
        var button = obj.AddComponent<Button>();
        var label = Label(obj.Transform, symbol, 64f, Color.White);
        label.Transform.Stretch();
        return button;
    }

    /// <summary>A full-size container that lays its children out as a grid.</summary>
    public static RectTransform Grid(RectTransform parent, Vector2 cell, int columns, float spacing = 12f)
    {
        var obj = new GameObject("grid", parent);
        obj.Transform.Stretch(24f, 24f, 24f, 24f);
        var grid = obj.AddComponent<GridLayoutGroup>();
        grid.CellSize = cell;
        grid.ColumnCount = columns;
        grid.Spacing = new Vector2(spacing, spacing);
        grid.ChildAlignment = LayoutAlignment.UpperCenter;
        return obj.Transform;
    }

    /// <summary>A card with a caption at the bottom; returns the card for content.</summary>
    public static RectTransform Card(RectTransform grid, string caption, float captionSize = 30f)
    {
        var card = Panel(grid, "card " + caption, Color.FromHex("#f4f7ff").WithAlpha(0.92f));

        // Falling and spinning moves leave the card; clipping keeps neighbours readable.
        card.GameObject.AddComponent<RectMask>();
        var label = Label(card.Transform, caption, captionSize, Color.White);
        label.Transform.AnchorMin = Vector2.Zero;
        label.Transform.AnchorMax = new Vector2(1f, 0f);
        label.Transform.Pivot = new Vector2(0.5f, 0f);
        label.Transform.SizeDelta = new Vector2(-12f, captionSize * 1.5f);
        label.Transform.AnchoredPosition = new Vector2(0f, 6f);
        return card.Transform;
    }

    /// <summary>A card holding a figure playing an animation in a loop.</summary>
    public static SkeletonFigure FigureCard(RectTransform grid, Rig rig, string? skin, string animation, string caption, float scale)
    {
        var card = Card(grid, caption, 26f);
        var figure = SkeletonFigure.Create(card, rig, skin, animation, loop: true);
        figure.Transform.AnchorMin = new Vector2(0.5f, 0f);
        figure.Transform.AnchorMax = new Vector2(0.5f, 0f);
        figure.Transform.AnchoredPosition = new Vector2(0f, 52f);
        figure.Transform.LocalScale = new Vector2(scale, scale);
        return figure;
    }

    /// <summary>A card showing a sprite, fitted into its upper part.</summary>
    public static Image SpriteCard(RectTransform grid, Sprite sprite, string caption, Vector2 size)
    {
        var card = Card(grid, caption, 22f);
        var obj = new GameObject("sprite", card);
        obj.Transform.SizeDelta = size;
        obj.Transform.AnchoredPosition = new Vector2(0f, 14f);
        var image = obj.AddComponent<Image>();
        image.Sprite = sprite;
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return image;
    }
}
