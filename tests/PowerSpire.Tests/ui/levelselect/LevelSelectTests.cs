/*
 * Checks the level select popup: the page it opens on, the number and state of each tile, paging
 * by button and swipe, choosing a level and closing. The constructor builds the popup on the
 * fixture's canvas and hands it to the popup manager, so OpenSelect can open it through
 * MainController. The level reached is static state in MainModel and decides page and tiles, so
 * tests that depend on it set it before OpenSelect. Shown and States turn the twelve tiles into
 * strings, so one assertion compares a whole page.
 */
using System.Numerics;
using PowerSpire.Game;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Input;
using PowerSpire.Platform.Rendering;
using PowerSpire.Platform.Ui;
using PowerSpire.Scenes.Popups;
using PowerSpire.Tests.Game;
using PowerSpire.Ui.LevelSelect;

namespace PowerSpire.Tests.Ui.LevelSelect;

public class LevelSelectTests
{
    /// <summary>
    /// Field initializers run before the constructor body, so the fresh engine and model exist
    /// before levels are loaded into them. xUnit makes a new instance, and so a new fixture, for
    /// each case.
    /// </summary>
    private readonly PopupFixture _f = new();
    private readonly PopupLevelSelect _select;

    public LevelSelectTests()
    {
        // 150 levels reach past page 12, which ends at level 144, so the highest case, level 135,
        // has a full page of levels.
        ModelFixture.NormalLevels(150);
        _select = LevelSelectPopupBuilder.Build(_f.Canvas);
        _f.Popups._levelSelect = _select.GameObject;
    }

    /// <summary>
    /// Twelve levels make a page. For level 30, 29 / 12 gives 2, so page 3 opens with 2 * 12 + 1 =
    /// 25 first, and 30 is the sixth tile: five passed, then the current one. Level 0 has no
    /// current tile. The page count stays at 10 up to level 120 and then grows with the level
    /// reached, so 121 gives 11.
    /// </summary>
    [Theory]
    [InlineData(0, "1/10", 1, "LLLLLLLLLLLL")]
    [InlineData(1, "1/10", 1, "CLLLLLLLLLLL")]
    [InlineData(12, "1/10", 1, "PPPPPPPPPPPC")]
    [InlineData(13, "2/10", 13, "CLLLLLLLLLLL")]
    [InlineData(30, "3/10", 25, "PPPPPCLLLLLL")]
    [InlineData(120, "10/10", 109, "PPPPPPPPPPPC")]
    [InlineData(121, "11/11", 121, "CLLLLLLLLLLL")]
    [InlineData(130, "11/11", 121, "PPPPPPPPPCLL")]
    [InlineData(135, "12/12", 133, "PPCLLLLLLLLL")]
    public void Opens_on_the_page_of_the_level_reached_with_each_tile_passed_current_or_locked(int level, string page, int first, string states)
    {
        MainModel.level = level;
        OpenSelect();

        Assert.Equal(page, _select._textPage.Value);
        Assert.Equal(Numbers(first), Shown());
        Assert.Equal(states, States());
        for (var j = 0; j < PopupLevelSelect.LEVEL_PER_PAGE; j++)
        {
            // Only the level reached pulses.
            Assert.Equal(states[j] == 'C', _select.AnimOf(j).IsPlaying);
        }
    }

    [Fact]
    public void Paging_buttons_stay_within_ten_pages_and_redraw_the_tiles()
    {
        MainModel.level = 13;
        OpenSelect();

        ClickNamed("btn-prev");
        Assert.Equal("1/10", _select._textPage.Value);
        Assert.Equal(Numbers(1), Shown());
        Assert.Equal(new string('P', 12), States());

        ClickNamed("btn-prev");
        Assert.Equal("1/10", _select._textPage.Value);

        // Nine clicks lead from page 1 to page 10; the other three press against the end and must
        // change nothing.
        for (var i = 0; i < 12; i++)
        {
            ClickNamed("btn-next");
        }

        Assert.Equal("10/10", _select._textPage.Value);
        Assert.Equal(Numbers(109), Shown());
        // CurrentPage counts from zero, so 9 is the page shown as 10/10.
        Assert.Equal(9, _select._pageView!.CurrentPage);
    }

    [Fact]
    public void Beyond_ten_pages_the_count_reaches_the_level_reached_and_paging_stays_within_it()
    {
        MainModel.level = 135;
        OpenSelect();

        // Level 135 opens on page 12, already the last, so this click must leave the page as it
        // is.
        ClickNamed("btn-next");
        Assert.Equal("12/12", _select._textPage.Value);

        ClickNamed("btn-prev");
        Assert.Equal("11/12", _select._textPage.Value);
        Assert.Equal(Numbers(121), Shown());
        Assert.Equal(new string('P', 12), States());

        ClickNamed("btn-prev");
        Assert.Equal("10/12", _select._textPage.Value);
        Assert.Equal(Numbers(109), Shown());

        ClickNamed("btn-next");
        ClickNamed("btn-next");
        Assert.Equal("12/12", _select._textPage.Value);
        Assert.Equal(Numbers(133), Shown());
    }

    [Fact]
    public void A_swipe_turns_the_page_and_the_page_count_follows()
    {
        MainModel.level = 13;
        OpenSelect();
        var view = _select._pageView!.GameObject;
        var center = PowerSpire.Platform.Input.ScriptedPointer.CenterOf(view);

        // Dragging to the right goes back a page: level 13 opens on page 2, and the swipe ends on
        // page 1.
        _f.Pointer.PressAt(center).DragTo(center + new Vector2(400f, 0f), 8).Release();
        _f.Run(0.6f);

        Assert.Equal("1/10", _select._textPage.Value);
        Assert.Equal(0, _select._pageView.CurrentPage);
        Assert.Equal(Numbers(1), Shown());
    }

    [Fact]
    public void Choosing_a_passed_level_plays_it_as_a_normal_level_after_the_fade()
    {
        MainModel.level = 13;
        // Set to true beforehand so the test can see that choosing a level clears it.
        GameController.isPlayChallenge = true;
        OpenSelect();
        ClickNamed("btn-prev");

        // Tiles count from zero, so on page 1 tile 4 is level 5.
        _f.Click(_select.ImageOf(4));
        Assert.Equal(5, MainModel.levelPlaying);
        Assert.False(GameController.isPlayChallenge);
        // The level is chosen at once, but the scene loads only later, so the list is still empty
        // here and is then awaited for up to 120 frames.
        Assert.Empty(_f.Loads);

        _f.Until(() => _f.Loads.Count > 0, 120);
        Assert.Equal([GameConstant.SCENE_GAME], _f.Loads);
    }

    [Fact]
    public void The_current_level_starts_and_a_locked_one_does_nothing()
    {
        MainModel.level = 13;
        MainModel.levelPlaying = 2;
        OpenSelect();

        // Level 13 opens on page 2, where tile 0 is level 13 and tile 1 is the locked level 14.
        // The earlier value 2 shows that the locked tile left levelPlaying alone.
        _f.Click(_select.ImageOf(1));
        _f.Run(1f);
        Assert.Equal(2, MainModel.levelPlaying);
        Assert.Empty(_f.Loads);

        _f.Click(_select.ImageOf(0));
        Assert.Equal(13, MainModel.levelPlaying);
    }

    [Fact]
    public void A_button_position_outside_the_page_is_logged_and_ignored()
    {
        MainModel.level = 13;
        OpenSelect();

        // Called directly, since the page's twelve tiles have only positions 0 to 11.
        _select.LevelOnClick(13);

        Assert.True(ModelFixture.LoggedWarningOrError("========PopupLevelSelect: level out of range"));
        Assert.Equal(0, MainModel.levelPlaying);
    }

    [Fact]
    public void Special_levels_carry_their_type_mark()
    {
        // The records count from level 0 while tile 0 shows level 1, so the record at index 3
        // appears on tile 2. A normal level gives an empty mark, and its mark object is inactive.
        var types = Enumerable.Repeat("\"levelType\":\"normal\"", 20).ToArray();
        types[3] = "\"levelType\":\"bonus\"";
        types[5] = "\"levelType\":\"boss\"";
        types[7] = "\"levelType\":\"superhard\"";
        types[9] = "\"levelType\":\"hard\"";
        PopupFixture.Levels(types);
        MainModel.level = 4;
        OpenSelect();

        var marks = Enumerable.Range(0, 12).Select(j => _select.TypeOf(j).shownType).ToArray();

        Assert.Equal(["", "", "bonus", "", "boss", "", "superhard", "", "hard", "", "", ""], marks);
        Assert.False(_select.TypeOf(0).GameObject.ActiveSelf);
        Assert.True(_select.TypeOf(2).GameObject.ActiveSelf);
    }

    [Fact]
    public void Close_hides_the_popup_and_asks_the_home_screen_to_refresh()
    {
        var refreshed = new List<PopupType>();
        MainController.onUpdateUIAfterClosePopup += refreshed.Add;
        OpenSelect();

        ClickNamed("btn-close");
        _f.Run(0.4f);

        Assert.False(_select.GameObject.ActiveSelf);
        Assert.Equal([PopupType.LevelSelect], refreshed);
    }

    private static string Numbers(int first) => string.Join(",", Enumerable.Range(first, 12));

    private void OpenSelect()
    {
        // Runs 0.4 seconds, which is 24 frames, so callers find the popup open and its tiles
        // drawn.
        MainController.OpenPopup(PopupType.LevelSelect);
        _f.Run(0.4f);
        Assert.True(_select.GameObject.ActiveSelf);
    }

    private string Shown() => string.Join(",", Enumerable.Range(0, 12).Select(j => _select.TextOf(j).Value));

    /// <summary>
    /// A tile whose sprite is none of the three gives a question mark, which then stands out in the
    /// compared string.
    /// </summary>
    private string States() => string.Concat(Enumerable.Range(0, 12).Select(j => _select.ImageOf(j).Sprite == _select._spriteLevelPassed ? 'P'
        : _select.ImageOf(j).Sprite == _select._spriteLevelCurrent ? 'C' : _select.ImageOf(j).Sprite == _select._spriteLevelLocked ? 'L' : '?'));

    private void ClickNamed(string name)
    {
        // Inactive buttons are searched too, and First throws if the name is missing. The wait
        // after the click lets the page turn before the caller checks it.
        var target = _select.GameObject.GetComponentsInChildren<Button>(true).First(b => b.GameObject.Name == name);
        _f.Click(target);
        _f.Run(0.4f);
    }
}
