using System.Numerics;
using PowerSpire.Game;
using PowerSpire.Platform.Animation;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Rendering;
using PowerSpire.Platform.Ui;
using PowerSpire.Ui.Rewards;

namespace PowerSpire.Ui.LevelSelect;

/// <summary>
/// The home scene's level select: pages of twelve level buttons (passed, current or locked), paged by buttons or
/// by swiping; any level up to the level reached starts as a normal level.
/// </summary>
public sealed class PopupLevelSelect : Component
{
    /// <summary>Number of pages the paging buttons move through, more when the level reached lies beyond them.</summary>
    public const int TOTAL_PAGE = 10;

    /// <summary>Level buttons on a page.</summary>
    public const int LEVEL_PER_PAGE = 12;

    /// <summary>Name of the looping animation of the current level's button.</summary>
    public const string ANIM_BTN_LEVEL = "btn-level";

    /// <summary>Page indicator, "3/10".</summary>
    public Text _textPage = null!;

    /// <summary>The holder of the pages; each page holds its twelve buttons.</summary>
    public RectTransform _levels = null!;

    /// <summary>The swipeable view over <see cref="_levels"/>; without one only the paging buttons turn pages.</summary>
    public PageView? _pageView;

    /// <summary>The number texts of every button, page by page in child order.</summary>
    public List<Text> _textLevels = [];

    /// <summary>The button pictures, in the same order.</summary>
    public List<Image> _imageLevels = [];

    /// <summary>The button animations, in the same order.</summary>
    public List<ClipAnimator> _animLevels = [];

    /// <summary>The level-type marks, in the same order.</summary>
    public List<LevelTypeMark> _typeLevels = [];

    /// <summary>Full-screen fade shown before the level scene loads.</summary>
    public Image? _fading;

    /// <summary>Seconds of the fade.</summary>
    public float _fadeDuration = 0.5f;

    /// <summary>Picture of a passed level.</summary>
    public Sprite? _spriteLevelPassed;

    /// <summary>Picture of the level reached.</summary>
    public Sprite? _spriteLevelCurrent;

    /// <summary>Picture of a locked level.</summary>
    public Sprite? _spriteLevelLocked;

    /// <summary>The page shown.</summary>
    public int _pageIndex;

    /// <summary>Copy of the level reached.</summary>
    public int _curLevel;

    private bool _leaving;

    /// <summary>The page of the view the shown page is drawn on: beyond the last page the last one is reused.</summary>
    public int ShownPage => Math.Clamp(_pageIndex, 0, PageCount - 1);

    private int PageCount => Math.Max(1, _textLevels.Count / LEVEL_PER_PAGE);

    /// <summary>Closes the popup and brings the home buttons back.</summary>
    public void CloseOnClick()
    {
        Click();
        MainController.ClosePopup(PopupType.LevelSelect);
        MainController.UpdateMainUI(PopupType.LevelSelect);
    }

    /// <summary>The pages counted: ten, or up to the page of the level reached when that lies beyond them.</summary>
    public int TotalPages => Math.Max(TOTAL_PAGE, ((_curLevel - 1) / LEVEL_PER_PAGE) + 1);

    /// <summary>One page on, up to the last page.</summary>
    public void NextPageOnClick()
    {
        Click();
        if (_pageIndex < TotalPages - 1)
        {
            _pageIndex++;
            Display(true);
        }
    }

    /// <summary>One page back, down to the first page.</summary>
    public void PrevPageOnClick()
    {
        Click();
        if (_pageIndex > 0)
        {
            _pageIndex--;
            Display(true);
        }
    }

    /// <summary>Starts the level of button <paramref name="i"/> (1 to 12) of the shown page, unless it is locked.</summary>
    public void LevelOnClick(int i)
    {
        Click();
        if (i < 1 || i > LEVEL_PER_PAGE)
        {
            Log.Error("========PopupLevelSelect: level out of range");
            return;
        }

        var n = LevelOf(_pageIndex, i - 1);
        if (n > _curLevel || _leaving)
        {
            return;
        }

        _leaving = true;
        MainModel.SetLevelPlaying(n);
        GameController.PlayLevelNormal();
        ScreenLeave.FadeOut(_fading, _fadeDuration, () => Engine.Current.Scenes.LoadScene(GameConstant.SCENE_GAME));
    }

    /// <summary>The level index button <paramref name="j"/> (0 to 11) of page <paramref name="page"/> stands for.</summary>
    public static int LevelOf(int page, int j) => j + 1 + (LEVEL_PER_PAGE * page);

    /// <summary>The state of a level against the level reached.</summary>
    public static LevelButtonState StateOf(int n, int curLevel) =>
        n < curLevel ? LevelButtonState.Passed : n == curLevel ? LevelButtonState.Current : LevelButtonState.Locked;

    /// <summary>The state button <paramref name="j"/> of the shown page is drawn in.</summary>
    public LevelButtonState ButtonState(int j) => StateOf(LevelOf(_pageIndex, j), _curLevel);

    /// <summary>Number text of button <paramref name="j"/> (0 to 11) of the shown page.</summary>
    public Text TextOf(int j) => _textLevels[Slot(ShownPage, j)];

    /// <summary>Picture of button <paramref name="j"/> of the shown page.</summary>
    public Image ImageOf(int j) => _imageLevels[Slot(ShownPage, j)];

    /// <summary>Animation of button <paramref name="j"/> of the shown page.</summary>
    public ClipAnimator AnimOf(int j) => _animLevels[Slot(ShownPage, j)];

    /// <summary>Level-type mark of button <paramref name="j"/> of the shown page.</summary>
    public LevelTypeMark TypeOf(int j) => _typeLevels[Slot(ShownPage, j)];

    /// <inheritdoc/>
    protected override void Awake()
    {
        _pageView?.PageChanged.AddListener(OnPageSwiped);
    }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        // Showing step: the page of the level reached (levels 1 to 12 on page 0).
        _leaving = false;
        _curLevel = MainModel.level;
        _pageIndex = (_curLevel - 1) / LEVEL_PER_PAGE;
        Display(false);
    }

    private static int Slot(int page, int j) => (page * LEVEL_PER_PAGE) + j;

    private static void Click() => RewardServices.Current.PlaySound(GameConstant.AUDIO_CLICK);

    private void OnPageSwiped(int page)
    {
        if (page == ShownPage)
        {
            return;
        }

        _pageIndex = page;
        Display(true);
    }

    private void Display(bool animate)
    {
        // A player far on never reads a page beyond the count ("11/10").
        _textPage.Value = $"{_pageIndex + 1}/{TotalPages}";
        for (var page = 0; page < PageCount; page++)
        {
            // Every page shows its own levels; past the last page the last one stands in for the page shown.
            DrawPage(page, page == ShownPage ? _pageIndex : page);
        }

        _pageView?.GoToPage(ShownPage, animate);
    }

    private void DrawPage(int page, int levelsPage)
    {
        for (var j = 0; j < LEVEL_PER_PAGE; j++)
        {
            var slot = Slot(page, j);
            if (slot >= _textLevels.Count)
            {
                return;
            }

            var n = LevelOf(levelsPage, j);
            _textLevels[slot].Value = n.ToString(System.Globalization.CultureInfo.InvariantCulture);
            var state = StateOf(n, _curLevel);
            if (slot < _imageLevels.Count)
            {
                _imageLevels[slot].Sprite = state switch
                {
                    LevelButtonState.Passed => _spriteLevelPassed,
                    LevelButtonState.Current => _spriteLevelCurrent,
                    _ => _spriteLevelLocked,
                };
            }

            if (slot < _animLevels.Count)
            {
                Animate(_animLevels[slot], state == LevelButtonState.Current);
            }

            if (slot < _typeLevels.Count)
            {
                _typeLevels[slot].Show(n);
            }
        }
    }

    private static void Animate(ClipAnimator anim, bool playing)
    {
        if (playing)
        {
            if (!anim.IsPlaying)
            {
                anim.Play(ANIM_BTN_LEVEL);
            }

            return;
        }

        anim.Stop();
        anim.Transform.LocalScale = Vector2.One;
    }
}
