using System.Collections;
using System.Numerics;
using PowerSpire.Game;
using PowerSpire.Level;
using PowerSpire.Platform.Animation;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Figures;
using PowerSpire.Platform.Rendering;
using PowerSpire.Platform.Routines;
using PowerSpire.Platform.Scenes;
using PowerSpire.Platform.Ui;

namespace PowerSpire.Ui.Rewards;

/// <summary>
/// The level milestone strip of the win screen: one item per level of the stretch between two bonus levels, the won
/// ones marked, special levels taller with an icon, the next level highlighted, over the stretch's two backgrounds.
/// </summary>
public sealed class LevelMilestone : Component
{
    /// <summary>Strip animation name: grow before the items pop.</summary>
    public const string ANIM_SCALE_UP = "level-milestones-scale-up";

    /// <summary>Strip animation name: shrink back after the highlight.</summary>
    public const string ANIM_SCALE_DOWN = "level-milestones-scale-down";

    /// <summary>Strip animation name: the next stretch slides in.</summary>
    public const string ANIM_IN = "level-milestones-in";

    /// <summary>Item animation name: the highlighted item blinks.</summary>
    public const string ANIM_ITEM_BLIND = "item-milestone-blind";

    /// <summary>Item template, with a child image "icon-state".</summary>
    public Template? _objectItem;

    /// <summary>Parent of the items.</summary>
    public RectTransform _layout = null!;

    /// <summary>Background of this stretch.</summary>
    public Image _imgBg1 = null!;

    /// <summary>Background of the next stretch.</summary>
    public Image _imgBg2 = null!;

    /// <summary>Background sprites, indexed like the in-level backgrounds.</summary>
    public Sprite[] _bgs = [];

    /// <summary>Won normal level.</summary>
    public Sprite? _imgItemLowOn;

    /// <summary>Won special level.</summary>
    public Sprite? _imgItemHighOn;

    /// <summary>Special level not yet won.</summary>
    public Sprite? _imgItemHighOff;

    /// <summary>Hard and premium level icon.</summary>
    public Sprite? _imgHardLevel;

    /// <summary>Bonus level icon.</summary>
    public Sprite? _imgBonusLevel;

    /// <summary>Boss level icon.</summary>
    public Sprite? _imgBossLevel;

    /// <summary>Icon of a won special level.</summary>
    public Sprite? _imgDone;

    /// <summary>Highlight of a next special level.</summary>
    public Sprite? _imgYellowLow;

    /// <summary>Highlight of a next normal level.</summary>
    public Sprite? _imgYellowHigh;

    /// <summary>Sparkle put on the highlighted item.</summary>
    public GameObject? _effectStar;

    /// <summary>Items up to and including the level just won.</summary>
    public int value;

    /// <summary>Items in the stretch.</summary>
    public int nItems;

    private readonly List<Image> _milestones = [];
    private readonly List<Image> _iconstates = [];
    private readonly WaitForSeconds _waitScale = new(1f);
    private readonly WaitForSeconds _waitItem = new(1f / 12f);
    private int _firstLevel = 1;
    private int _backgroundIndex1;
    private int _backgroundIndex2;
    private bool _isNextProcess;

    /// <summary>First level of the stretch shown.</summary>
    public int firstLevel => _firstLevel;

    /// <summary>Background index of this stretch and of the next.</summary>
    public (int First, int Second) backgrounds => (_backgroundIndex1, _backgroundIndex2);

    /// <summary>The item pictures, in order.</summary>
    public IReadOnlyList<Image> milestones => _milestones;

    /// <summary>The items' icons, in order.</summary>
    public IReadOnlyList<Image> iconstates => _iconstates;

    /// <summary>Shows the stretch around a level just won (before the win is recorded).</summary>
    public void Show(int level)
    {
        Apply(LevelStretch.ForWin(level));
        _backgroundIndex1 = Math.Clamp(MainModel.backgroundIndex, 0, GameConstant.MAX_BACKGROUND_INGAME - 1);
        _backgroundIndex2 = LevelStretch.NextBackground(_backgroundIndex1);
        Display();
    }

    /// <summary>Moves on to the next stretch, once the stretch's bonus level has been won.</summary>
    public void NextProcess()
    {
        _isNextProcess = true;
        Apply(LevelStretch.ForNext());
        _backgroundIndex1 = _backgroundIndex2;
        _backgroundIndex2 = LevelStretch.NextBackground(_backgroundIndex2);
        ClearItems();
        Display();
        GetComponent<ClipAnimator>()?.Play(ANIM_IN);
    }

    private void Apply(LevelStretch stretch)
    {
        _firstLevel = stretch.FirstLevel;
        nItems = stretch.ItemCount;
        value = stretch.Value;
    }

    private void Display()
    {
        _imgBg1.Sprite = BackgroundSprite(_backgroundIndex1);
        _imgBg2.Sprite = BackgroundSprite(_backgroundIndex2);
        if (_firstLevel > 1)
        {
            Transform.Size = new Vector2(756f, 259f);
        }

        if (_objectItem == null)
        {
            Log.Error("==========LevelMilestone: no item template");
            return;
        }

        for (var i = 0; i < nItems; i++)
        {
            AddItem(TypeOf(_firstLevel + i));
        }

        for (var i = 0; i < value; i++)
        {
            MarkWon(i);
        }

        FitLayout();

        StopAllCoroutines();
        if (IsActiveAndEnabled)
        {
            StartCoroutine(Animate());
        }
    }

    private void AddItem(LevelType type)
    {
        var item = _objectItem!.Instantiate(_layout);
        item.SetActive(true);
        item.GetComponent<ClipAnimator>()?.Prepare();
        var image = item.GetComponent<Image>() ?? item.AddComponent<Image>();
        var icon = item.Transform.Find("icon-state")?.GameObject.GetComponent<Image>() ?? image;
        _milestones.Add(image);
        _iconstates.Add(icon);
        var special = true;
        switch (type)
        {
            case LevelType.Hard:
                icon.Sprite = _imgHardLevel;
                break;
            case LevelType.Superhard:
                icon.Sprite = _imgHardLevel;
                icon.Transform.LocalScale = new Vector2(1.8f, 1.6f);
                break;
            case LevelType.Bonus:
                icon.Sprite = _imgBonusLevel;
                icon.Transform.LocalScale = new Vector2(1.1f, 0.8f);
                break;
            case LevelType.Boss:
                icon.Sprite = _imgBossLevel;
                icon.Transform.LocalScale = new Vector2(1f, 0.8f);
                break;
            default:
                special = false;
                break;
        }

        if (special)
        {
            image.Sprite = _imgItemHighOff;
        }

        icon.GameObject.SetActive(special);
        image.SetNativeSize();
        icon.SetNativeSize();
    }

    private void MarkWon(int i)
    {
        if (TypeOf(_firstLevel + i) == LevelType.Normal)
        {
            _milestones[i].Sprite = _imgItemLowOn;
            return;
        }

        _milestones[i].Sprite = _imgItemHighOn;
        var icon = _iconstates[i];
        icon.Sprite = _imgDone;
        icon.GameObject.SetActive(true);
        icon.Transform.LocalScale = new Vector2(1.6f, 1.2f);
        icon.SetNativeSize();
    }

    private IEnumerator Animate()
    {
        var strip = GetComponent<ClipAnimator>();
        if (!_isNextProcess)
        {
            strip?.Play(ANIM_SCALE_UP);
        }

        yield return _waitScale;
        for (var i = 0; i < value && i < _milestones.Count; i++)
        {
            _milestones[i].GetComponent<ClipAnimator>()?.Play();
            yield return _waitItem;
        }

        if (value >= nItems)
        {
            strip?.Play();
            yield break;
        }

        var next = _milestones[value];
        var animator = next.GetComponent<ClipAnimator>();
        animator?.Play();
        yield return _waitItem;
        next.Sprite = TypeOf(_firstLevel + value) == LevelType.Normal ? _imgYellowHigh : _imgYellowLow;
        if (!DesktopSettings.reduceMotion)
        {
            // The blinking draws the eye; with reduce motion the yellow mark alone says "next".
            animator?.Play(ANIM_ITEM_BLIND);
        }
        if (_effectStar != null)
        {
            _effectStar.Transform.SetParent(next.Transform);
            _effectStar.SetActive(true);
        }

        if (!_isNextProcess)
        {
            strip?.Play(ANIM_SCALE_DOWN);
        }
    }

    private void ClearItems()
    {
        if (_effectStar != null)
        {
            _effectStar.SetActive(false);
            _effectStar.Transform.SetParent(Transform);
        }

        foreach (var item in _milestones)
        {
            item.GameObject.SetActive(false);
            GameObject.Destroy(item.GameObject);
        }

        _milestones.Clear();
        _iconstates.Clear();
    }

    // A long stretch shrinks its row so every item stays inside the strip.
    private void FitLayout()
    {
        var spacing = _layout.GetComponent<HorizontalLayoutGroup>()?.Spacing ?? 0f;
        var width = 0f;
        for (var i = 0; i < _milestones.Count; i++)
        {
            width += _milestones[i].Transform.Size.X + (i > 0 ? spacing : 0f);
        }

        var room = _layout.Size.X;
        var scale = width > room && width > 0f ? room / width : 1f;
        _layout.LocalScale = new Vector2(scale);
    }

    private Sprite? BackgroundSprite(int index) => index >= 0 && index < _bgs.Length ? _bgs[index] : null;

    // Levels past the end of the catalogue (an open stretch near the end) show as normal ones.
    private static LevelType TypeOf(int level) =>
        level >= 0 && level < MainModel.levelCount ? MainModel.GetLevelKind(level) : LevelType.Normal;
}
