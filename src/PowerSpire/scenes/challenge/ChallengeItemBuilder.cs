/*
 * Makes the template for one challenge page and wires its parts into an ItemChallenge. Page
 * captures the icons and backgrounds, and Build runs for a new copy, creating the frame,
 * background, labels and tower row while handing the same two data objects to each page. The
 * title, state icon and tower count start empty, as places for the item's own content.
 */
using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Rendering;
using PowerSpire.Platform.Scenes;
using PowerSpire.Platform.Ui;
using PowerSpire.Scenes.Rewards;
using PowerSpire.Ui.Challenge;

namespace PowerSpire.Scenes.Challenge;

/// <summary>The look of one challenge page: a framed picture with the level, the title, the state icon and the towers.</summary>
internal static class ChallengeItemBuilder
{
    /// <summary>Size of a page.</summary>
    public static readonly Vector2 PageSize = new(760f, 850f);

    /// <summary>
    /// One template serves both the icon placed in the row by Build and the reference that the item
    /// receives for more of them.
    /// </summary>
    private static readonly Template TowerIcon = new("challenge/tower-icon", parent =>
    {
        var obj = new GameObject("tower", parent);
        obj.Transform.SizeDelta = new Vector2(56f, 72f);
        var image = obj.AddComponent<Image>();
        image.Sprite = ChallengeArt.Tower;
        image.RaycastTarget = false;
        return obj;
    });

    /// <summary>A page template whose copies share one set of pictures.</summary>
    public static Template Page(ChallengeStateIconData icons, ChallengeBackgroundData backgrounds) =>
        new("challenge/page", parent => Build(parent, icons, backgrounds));

    /// <summary>
    /// The background is created before the ribbon, labels and towers, so it comes first among the
    /// page's children.
    /// </summary>
    private static GameObject Build(RectTransform? parent, ChallengeStateIconData icons, ChallengeBackgroundData backgrounds)
    {
        var page = new GameObject("item-challenge", parent);
        page.Transform.SizeDelta = PageSize;
        var frame = page.AddComponent<Image>();
        frame.Sprite = ChallengeArt.Card;
        frame.RaycastTarget = false;
        var item = page.AddComponent<ItemChallenge>();
        item._stateIcons = icons;
        item._backgrounds = backgrounds;

        var background = new GameObject("background", page.Transform).AddComponent<Image>();
        // An inset of 18 on all sides leaves a 724 by 814 picture, with the card sprite showing
        // around it as a frame.
        background.Transform.Stretch(18f, 18f, 18f, 18f);
        background.RaycastTarget = false;
        item._background = background;

        var ribbon = RewardUi.Picture(page.Transform, "level", new Vector2(0f, 355f), new Vector2(380f, 96f), ChallengeArt.Pill);
        item._textLevel = RewardUi.Label(ribbon.Transform, "text", new Vector2(0f, 2f), new Vector2(340f, 80f), "Level", 60f);
        item._textTitle = RewardUi.Label(page.Transform, "title", new Vector2(0f, 240f), new Vector2(680f, 120f), string.Empty, 78f, ChallengePalette.Gold);
        item._textTitle.OutlineWidth = 9f;
        item._iconState = RewardUi.Picture(page.Transform, "icon-state", new Vector2(300f, 360f), new Vector2(110f), null);

        var towers = RewardUi.Picture(page.Transform, "towers", new Vector2(0f, -340f), new Vector2(620f, 110f), ChallengeArt.Pill);
        item._towerLabel = towers.GameObject;
        // The row has room for six icons: 6 x 56 plus five gaps of 10 is 386 of the 440 width,
        // while seven would need 452.
        var line = RewardUi.Box(towers.Transform, "line", new Vector2(-50f, 4f), new Vector2(440f, 90f)).AddComponent<HorizontalLayoutGroup>();
        line.Spacing = 10f;
        line.ChildAlignment = LayoutAlignment.MiddleCenter;
        TowerIcon.Instantiate(line.Transform);
        item._towerLine = line.Transform;
        item._towerIcon = TowerIcon;
        item._textTowerCount = RewardUi.Label(towers.Transform, "count", new Vector2(225f, 2f), new Vector2(120f, 80f), string.Empty, 60f);
        // The count starts hidden while one tower icon is already in the row.
        item._textTowerCount.GameObject.SetActive(false);
        return page;
    }
}
