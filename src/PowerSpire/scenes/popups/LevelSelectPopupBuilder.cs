/*
 * Assembles the level select as a hidden object tree and hands its live pieces to
 * PopupLevelSelect, which handles the clicks. Build makes the panel and a masked view, calls
 * BuildPage once per page to fill the view with tiles, then adds paging, the page count and the
 * close button. BuildPage appends each tile's parts to lists on the controller, so the order of
 * creation is what links a level to its picture, number, pulse and mark.
 */
using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Rendering;
using PowerSpire.Platform.Ui;
using PowerSpire.Scenes.Rewards;
using PowerSpire.Ui.LevelSelect;
using PowerSpire.Ui;

namespace PowerSpire.Scenes.Popups;

/// <summary>Builds the home scene's level select: ten swipeable pages of twelve level tiles, paging buttons and the page count.</summary>
public static class LevelSelectPopupBuilder
{
    private const int Columns = 3;
    private const float Tile = 180f;
    private const float GapX = 60f;
    private const float GapY = 40f;
    /// <summary>
    /// Height is 4 x 180 + 3 x 40 + 40 = 880: four rows, their gaps and 20 spare at each end. The
    /// mask cuts at this size, and the spare room keeps the overhanging type badges whole.
    /// </summary>
    private static readonly Vector2 ViewSize = new(800f, (4 * Tile) + (3 * GapY) + 40f);

    /// <summary>The hidden popup under <paramref name="parent"/>; its object is the panel for <c>PopupManager._levelSelect</c>.</summary>
    public static PopupLevelSelect Build(RectTransform parent)
    {
        // Stays open until the method returns, so the controller's fields and lists are filled
        // before the batch ends.
        using var batch = Engine.Current.BeginConstruction();
        var popup = SmallPopupParts.Panel(parent, "popup-level-select", "SELECT LEVEL", new Vector2(940f, 1420f));
        var content = popup.Content;
        var select = popup.Root.AddComponent<PopupLevelSelect>();
        select._spriteLevelPassed = PopupArt.LevelPassed;
        select._spriteLevelCurrent = PopupArt.LevelCurrent;
        select._spriteLevelLocked = PopupArt.LevelLocked;
        select._fading = RewardUi.Fading(parent);

        // Invisible, but it still catches the pointer, so a swipe can also begin in the gaps
        // between tiles.
        var view = RewardUi.Picture(content, "pages", new Vector2(0f, 40f), ViewSize, null, Color.Clear, raycast: true);
        view.GameObject.AddComponent<RectMask>();
        var pages = new GameObject("levels", view.Transform).Transform;
        pages.Stretch();
        select._levels = pages;
        for (var page = 0; page < PopupLevelSelect.TOTAL_PAGE; page++)
        {
            BuildPage(select, pages, page);
        }

        var pageView = view.GameObject.AddComponent<PageView>();
        pageView.Content = pages;
        select._pageView = pageView;

        // Repeats the panel height given above: -710 + 130 = -580. Change both together or the
        // bottom row leaves its place.
        var bottom = -(1420f / 2f) + 130f;
        var previous = SmallPopupParts.Button(content, "btn-prev", new Vector2(-280f, bottom), new Vector2(200f, 130f), "<", RewardPalette.Blue, select.PrevPageOnClick, 72f);
        var next = SmallPopupParts.Button(content, "btn-next", new Vector2(280f, bottom), new Vector2(200f, 130f), ">", RewardPalette.Blue, select.NextPageOnClick, 72f);
        // Relies on the content already sitting under a parent; Close registers its back button on
        // that same object.
        KeyTargets.Of(content.Parent!.GameObject).Pages(previous, next);
        var pill = RewardUi.Picture(content, "page", new Vector2(0f, bottom), new Vector2(240f, 100f), RewardArt.InnerPanel);
        select._textPage = RewardUi.Label(pill.Transform, "text", Vector2.Zero, new Vector2(200f, 80f), "1/10", 56f);
        SmallPopupParts.Close(content, select.CloseOnClick);
        return select;
    }

    private static void BuildPage(PopupLevelSelect select, RectTransform pages, int page)
    {
        var holder = new GameObject("page-" + page, pages);
        holder.Transform.SizeDelta = ViewSize;
        for (var j = 0; j < PopupLevelSelect.LEVEL_PER_PAGE; j++)
        {
            var column = j % Columns;
            var row = j / Columns;
            // Centres the grid on the page: columns fall at -240, 0 and 240, rows at 330, 110,
            // -110 and -330. The 1.5 is the middle of four rows, so it must follow any change in
            // the row count.
            var position = new Vector2((column - 1) * (Tile + GapX), (1.5f - row) * (Tile + GapY));
            var tile = RewardUi.Picture(holder.Transform, "level-" + (j + 1), position, new Vector2(Tile), PopupArt.LevelLocked, raycast: true);
            var button = tile.GameObject.AddComponent<Button>();
            button.TargetGraphic = tile;
            // A fresh local per pass, because the handler would otherwise share j and see its
            // final value. It is the place on the page, counted from 1, and repeats on every page.
            var position1 = j + 1;
            button.OnClick.AddListener(() => select.LevelOnClick(position1));
            // These four lists stay in step: tile j of a page is at page x LEVEL_PER_PAGE + j in
            // each. Add exactly one entry to each per tile.
            select._imageLevels.Add(tile);
            select._textLevels.Add(RewardUi.Label(tile.Transform, "number", new Vector2(0f, 14f), new Vector2(150f, 100f), "0", 76f));
            select._animLevels.Add(SmallPopupParts.Pulse(tile.GameObject, PopupLevelSelect.ANIM_BTN_LEVEL, playOnEnable: false));
            select._typeLevels.Add(TypeMark(tile.Transform));
        }
    }

    private static LevelTypeMark TypeMark(RectTransform tile)
    {
        // Reaches 94 from the tile's centre, 4 past its edge.
        var badge = RewardUi.Picture(tile, "type", new Vector2(62f, 62f), new Vector2(64f), null);
        var mark = badge.GameObject.AddComponent<LevelTypeMark>();
        mark._icon = badge;
        mark._spriteHard = RewardArt.SkullIcon;
        mark._spriteSuperHard = RewardArt.Diamond;
        mark._spriteBonus = RewardArt.ChestIcon;
        mark._spriteBoss = RewardArt.CrownIcon;
        // The mark sits on the badge itself, so it starts inactive along with it.
        badge.GameObject.SetActive(false);
        return mark;
    }
}
