using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Ui;
using PowerSpire.Scenes.Rewards;

namespace PowerSpire.Scenes.Common;

/// <summary>Builds the level's top bar: home at the left, the title in the middle, replay, hint and skip at the right, marks below.</summary>
public static class TopBarBuilder
{
    /// <summary>Height of the bar in reference units.</summary>
    public const float HEIGHT = 180f;

    private const float ButtonSize = 128f;

    /// <summary>Builds the bar across the top edge of a parent; hidden until the level may be played.</summary>
    public static TopBar Build(RectTransform parent)
    {
        var area = TopStrip("TopArea", parent, HEIGHT + 120f, 0f, 0f);

        // The bar's panel stands with the buttons, which work from the start; the title and marks join it later.
        var back = TopStrip("BarBack", area.Transform, HEIGHT - 16f, -24f, -8f);
        UiKit.Panel(back, UiPalette.Bar, 36f);
        // The bar takes drops so a hero let go over it goes back to his floor.
        back.GetComponent<Image>()!.RaycastTarget = true;
        var menu = TopStrip("TopMenu", area.Transform, HEIGHT + 120f, 0f, 0f);
        var bar = TopStrip("bar", menu.Transform, HEIGHT - 16f, -24f, -8f);
        var title = UiKit.Label(bar.Transform, "TextLevel", string.Empty, 60f, new Vector2(0.5f, 0.5f), new Vector2(-130f, 0f), new Vector2(380f, 110f));
        var marksSlot = UiKit.Node("CastleProcess", menu.Transform, new Vector2(0.5f, 0f), new Vector2(0f, 60f), new Vector2(600f, 70f));
        var marks = CastleMilestoneBuilder.Build(marksSlot.Transform, Vector2.Zero);

        // The buttons work before the bar shows, so they sit beside it rather than in it.
        var buttons = TopStrip("Buttons", area.Transform, HEIGHT - 16f, -24f, -8f);
        var home = UiKit.RoundButton(buttons.Transform, "BtnHome", IconSprites.Home, UiPalette.Blue, new Vector2(0f, 0.5f), new Vector2(100f, 0f), ButtonSize);
        var skip = UiKit.RoundButton(buttons.Transform, "BtnSkip", IconSprites.Skip, UiPalette.Orange, new Vector2(1f, 0.5f), new Vector2(-100f, 0f), ButtonSize);
        var hint = UiKit.RoundButton(buttons.Transform, "BtnHint", IconSprites.Bulb, UiPalette.Purple, new Vector2(1f, 0.5f), new Vector2(-250f, 0f), ButtonSize);
        var replay = UiKit.RoundButton(buttons.Transform, "BtnReplay", IconSprites.Replay, UiPalette.Green, new Vector2(1f, 0.5f), new Vector2(-400f, 0f), ButtonSize);
        var keySlot = UiKit.Node("KeySlot", area.Transform, new Vector2(1f, 0f), new Vector2(-150f, 60f), new Vector2(240f, 80f)).Transform;
        menu.SetActive(false);
        return new TopBar(menu, back, title, home, replay, hint, skip, marks, keySlot);
    }

    private static GameObject TopStrip(string name, RectTransform parent, float height, float widthDelta, float y)
    {
        var obj = new GameObject(name, parent);
        obj.Transform.AnchorMin = new Vector2(0f, 1f);
        obj.Transform.AnchorMax = new Vector2(1f, 1f);
        obj.Transform.Pivot = new Vector2(0.5f, 1f);
        obj.Transform.SizeDelta = new Vector2(widthDelta, height);
        obj.Transform.AnchoredPosition = new Vector2(0f, y);
        return obj;
    }
}
