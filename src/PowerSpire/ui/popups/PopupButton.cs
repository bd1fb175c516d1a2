using System.Numerics;
using PowerSpire.Game;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Rendering;
using PowerSpire.Platform.Ui;
using PowerSpire.Ui.Rewards;

namespace PowerSpire.Ui;

/// <summary>Makes the game's pill buttons: a glossy face, an outlined label, the "click" sound before the action.</summary>
public static class PopupButton
{
    /// <summary>A labelled button of a size under a parent; <paramref name="onClick"/> runs after the click sound.</summary>
    public static Button Create(RectTransform parent, string name, string label, Color color, Vector2 size, Action onClick)
    {
        ArgumentNullException.ThrowIfNull(onClick);
        var height = MathF.Max(PopupStyle.ButtonHeight, size.Y);
        var obj = new GameObject(name, parent);
        obj.Transform.SizeDelta = new Vector2(size.X, height);
        var image = obj.AddComponent<Image>();
        image.Sprite = UiSprites.PillButton(color, height, PopupStyle.TextOutline.WithAlpha(0.35f), 4f);
        var button = obj.AddComponent<Button>();
        button.TargetGraphic = image;
        button.OnClick.AddListener(() =>
        {
            RewardServices.Current.PlaySound(GameConstant.AUDIO_CLICK);
            onClick();
        });

        var text = OutlinedLabel.Create(obj.Transform, label, height * 0.42f);
        text.Transform.Stretch(24f, height * 0.1f, 24f, 0f);
        return button;
    }

    /// <summary>A round close button with a cross, for a popup's top-right corner.</summary>
    public static Button Close(RectTransform parent, Action onClick)
    {
        var button = Create(parent, "close", "X", PopupStyle.RedButton, new Vector2(PopupStyle.ButtonHeight, PopupStyle.ButtonHeight), onClick);
        button.GetComponent<Image>()!.Sprite = UiSprites.Circle(PopupStyle.RedButton, PopupStyle.ButtonHeight, Color.White, 8f);
        return button;
    }
}
