using System.Globalization;
using PowerSpire.Actors;
using PowerSpire.Game;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Figures;
using PowerSpire.Platform.Routines;
using PowerSpire.Platform.Scenes;
using PowerSpire.Platform.Ui;
using PowerSpire.Services;
using PowerSpire.Ui.Rewards;

namespace PowerSpire.Ui.Shop;

/// <summary>
/// The skin shop of the home scene: every catalogue skin as an entry on pages of nine, a large hero wearing the
/// skin tried or worn, and the totals. Entries are rebuilt on every opening; the worn skin reaches the model when
/// the shop closes.
/// </summary>
public sealed class PopupSkin : Component
{
    /// <summary>Entries on one page (three rows of three).</summary>
    public const int ITEMS_PER_PAGE = 9;

    /// <summary>Name of the page's child that holds its entries.</summary>
    public const string PAGE_GRID = "grid";

    /// <summary>Name of the close button's pointing hint.</summary>
    public const string TUTORIAL_CHILD = "tutorial";

    /// <summary>The animations the large hero plays when a skin is tried on, one at random.</summary>
    public static readonly string[] _animCharacter = ["win_2", "win_3", "win_4", "win_kiem_2"];

    /// <summary>Template of an entry.</summary>
    public Template? _objectItemSkin;

    /// <summary>Template of the tutorial entry (with a pointing hint).</summary>
    public Template? _objectItemSkinTutorial;

    /// <summary>Template of a page: shelves and a child "grid" laying out its entries.</summary>
    public Template? _objectPage;

    /// <summary>The paged view; its content is the parent of the pages.</summary>
    public PageView? _pages;

    /// <summary>The page number ("3/11").</summary>
    public Text? _textPage;

    /// <summary>The large hero figure.</summary>
    public SkeletonFigure? _character;

    /// <summary>Gold total.</summary>
    public Text? _textGold;

    /// <summary>Diamond total.</summary>
    public Text? _textDiamond;

    /// <summary>Close button, with a child "tutorial".</summary>
    public Button? _btnHome;

    /// <summary>Previous page.</summary>
    public Button? _btnPrev;

    /// <summary>Next page.</summary>
    public Button? _btnNext;

    /// <summary>Burst replayed when a skin is bought or unlocked.</summary>
    public GameObject? _effectBuySkin;

    /// <summary>Burst replayed when a skin is tried on.</summary>
    public GameObject? _effectTrySkin;

    /// <summary>Draws the try-on animation.</summary>
    public Random random = SessionRandom.Shared;

    private readonly List<ItemSkin> _itemSkins = [];
    private readonly List<GameObject> _pageObjects = [];
    private List<SkinInfo> _skinInfos = [];
    private List<string> _unlockedSkins = [];
    private string _usedSkin = GameConstant.SKIN_DEFAULT_PLAYER;
    private int _curSkinIndex = -1;
    private Coroutine? _goldCount;
    private Coroutine? _diamondCount;

    /// <summary>The entries, in catalogue order, while the shop is open.</summary>
    public IReadOnlyList<ItemSkin> itemSkins => _itemSkins;

    /// <summary>The skin worn in the shop.</summary>
    public string usedSkin => _usedSkin;

    /// <summary>Index of the worn entry, -1 when the worn skin is not in the catalogue.</summary>
    public int curSkinIndex => _curSkinIndex;

    /// <summary>Close button.</summary>
    public void CloseOnClick()
    {
        RewardServices.Current.PlaySound(GameConstant.AUDIO_CLICK);
        MainController.ClosePopup(PopupType.Skin);
    }

    /// <summary>Points the player to the close button after the tutorial purchase.</summary>
    public void BuySkinTutorialOnClick()
    {
        if (MainModel.level == GameConstant.LEVEL_SHOW_TUTORIAL_SKIN)
        {
            _btnHome?.Transform.Find(TUTORIAL_CHILD)?.GameObject.SetActive(true);
        }
    }

    /// <summary>Hub handler: previews an entry's skin, and wears it when owned.</summary>
    public void TrySkin(IItemSkin item)
    {
        RewardServices.Current.PlaySound(GameConstant.AUDIO_CLICK);
        if (item is not ItemSkin entry || !_itemSkins.Contains(entry))
        {
            return;
        }

        PlayCharacter(entry.skin, _animCharacter[random.Next(_animCharacter.Length)]);
        if (entry.state == ItemSkinState.Bought)
        {
            UseSkin(entry);
        }

        Restart(_effectTrySkin);
    }

    /// <summary>Wears an owned entry.</summary>
    public void UseSkin(ItemSkin entry)
    {
        ArgumentNullException.ThrowIfNull(entry);
        EntryAt(_curSkinIndex)?.UnuseSkin();
        _usedSkin = entry.skin;
        _curSkinIndex = entry.index;
        entry.UseSkin();
    }

    /// <summary>Hub handler: an entry was bought or unlocked by ad; it is owned and worn at once.</summary>
    public void BuySkin(IItemSkin item)
    {
        if (item is not ItemSkin entry || !_itemSkins.Contains(entry))
        {
            // An ad that ends after the shop closed still pays: the skin is owned and worn.
            if (item != null && !MainModel.unlockedSkins.Contains(item.skin))
            {
                MainModel.OwnAndWearSkin(item.skin);
            }

            return;
        }

        PlayCharacter(entry.skin, GameConstant.ANIM_PLAYER_WIN_1);
        EntryAt(_curSkinIndex)?.UnuseSkin();
        _usedSkin = entry.skin;
        // The shop's list is the model's: owned and worn through the model, so the purchase is saved whole.
        MainModel.OwnAndWearSkin(entry.skin);
        _curSkinIndex = entry.index;
        entry.UseSkin();
        Restart(_effectBuySkin);
        RewardServices.Current.PlaySound(GameConstant.AUDIO_BUY_SKIN);
    }

    /// <summary>Shows the model's totals, counting to them while the shop is open.</summary>
    public void UpdateMoneyBox()
    {
        if (!IsActiveAndEnabled)
        {
            return;
        }

        StopCoroutine(_goldCount);
        StopCoroutine(_diamondCount);
        _goldCount = _textGold == null ? null : StartCoroutine(NumberCountTo.Play(_textGold, MainModel.totalGold));
        _diamondCount = _textDiamond == null ? null : StartCoroutine(NumberCountTo.Play(_textDiamond, MainModel.totalDiamond));
    }

    /// <summary>Shows the entries of a page and its neighbours (seen while swiping); hides the rest.</summary>
    public void ShowPage(int page)
    {
        for (var i = 0; i < _itemSkins.Count; i++)
        {
            var entry = _itemSkins[i];
            var visible = Math.Abs((i / ITEMS_PER_PAGE) - page) <= 1;
            if (visible && !entry.isShown)
            {
                entry.Show();
            }
            else if (!visible && entry.isShown)
            {
                entry.Hide();
            }
        }

        var count = Math.Max(1, _pageObjects.Count);
        _textPage?.Value = string.Create(CultureInfo.InvariantCulture, $"{page + 1}/{count}");
        _btnPrev?.Interactable = page > 0;
        _btnNext?.Interactable = page < count - 1;
    }

    /// <inheritdoc/>
    protected override void Awake()
    {
        MainController.onTrySkin += TrySkin;
        MainController.onBuySkin += BuySkin;
        MainController.onUpdateMoneyBox += UpdateMoneyBox;
        _character?.AnimationState.Complete += OnCharacterComplete;
        _btnHome?.OnClick.AddListener(CloseOnClick);
        _btnPrev?.OnClick.AddListener(() => TurnPage(-1));
        _btnNext?.OnClick.AddListener(() => TurnPage(1));
        _pages?.PageChanged.AddListener(ShowPage);
    }

    /// <inheritdoc/>
    protected override void OnDestroy()
    {
        MainController.onTrySkin -= TrySkin;
        MainController.onBuySkin -= BuySkin;
        MainController.onUpdateMoneyBox -= UpdateMoneyBox;
        _character?.AnimationState.Complete -= OnCharacterComplete;
    }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        _skinInfos = MainModel.skinConfig.skins;
        _unlockedSkins = MainModel.unlockedSkins;
        _usedSkin = MainModel.usedSkin;
        _curSkinIndex = _skinInfos.FindIndex(s => s.skin == _usedSkin);
        PlayCharacter(_usedSkin, GameConstant.ANIM_PLAYER_IDLE, loop: true);
        BuildEntries();
        _textGold?.Value = MainModel.totalGold.ToString(CultureInfo.InvariantCulture);
        _textDiamond?.Value = MainModel.totalDiamond.ToString(CultureInfo.InvariantCulture);
        var page = Math.Max(0, _curSkinIndex) / ITEMS_PER_PAGE;
        if (_pages != null)
        {
            _pages.ArrangePages();
            _pages.CurrentPage = page;
        }

        ShowPage(page);
    }

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        MainModel.UpdateSkinInfo(_usedSkin, _unlockedSkins);
        foreach (var page in _pageObjects)
        {
            // Hidden first so a reopening in the same frame does not count pages still waiting to go.
            page.SetActive(false);
            GameObject.Destroy(page);
        }

        _pageObjects.Clear();
        _itemSkins.Clear();
        MainController.UpdateMainUI(PopupType.Skin);
        _effectBuySkin?.SetActive(false);
        _effectTrySkin?.SetActive(false);
    }

    private static void Restart(GameObject? effect)
    {
        effect?.SetActive(false);
        effect?.SetActive(true);
    }

    private void BuildEntries()
    {
        var tutorial = MainModel.level == GameConstant.LEVEL_SHOW_TUTORIAL_SKIN;
        RectTransform? grid = null;
        for (var i = 0; i < _skinInfos.Count; i++)
        {
            if (i % ITEMS_PER_PAGE == 0)
            {
                grid = NewPage();
            }

            var template = i == MainModel.SKIN_TUTORIAL_ENTRY && tutorial && _objectItemSkinTutorial != null ? _objectItemSkinTutorial : _objectItemSkin;
            var obj = template?.Instantiate(grid);
            var entry = obj?.GetComponent<ItemSkin>();
            if (obj == null || entry == null)
            {
                Log.Error("===========PopupSkin: the entry template is missing or has no ItemSkin");
                return;
            }

            obj.SetActive(true);
            entry.Init(_skinInfos[i], _unlockedSkins, _usedSkin, i);
            entry.Display();
            entry.Hide();
            _itemSkins.Add(entry);
        }
    }

    private RectTransform? NewPage()
    {
        var page = _objectPage?.Instantiate(_pages?.Content);
        if (page == null)
        {
            return _pages?.Content;
        }

        page.SetActive(true);
        _pageObjects.Add(page);
        return page.Transform.Find(PAGE_GRID) ?? page.Transform;
    }

    private void TurnPage(int step)
    {
        RewardServices.Current.PlaySound(GameConstant.AUDIO_CLICK);
        _pages?.GoToPage(_pages.CurrentPage + step);
    }

    private ItemSkin? EntryAt(int index) => index >= 0 && index < _itemSkins.Count ? _itemSkins[index] : null;

    private void PlayCharacter(string skin, string animation, bool loop = false)
    {
        if (_character == null)
        {
            return;
        }

        _character.SetMixSkin(skin, GameConstant.SKIN_DEFAULT_WEAPON);
        _character.SetToSetupPose();
        _character.SetAnimation(0, animation, loop);
    }

    private void OnCharacterComplete(FigureTrackEntry entry)
    {
        if (entry.Name != GameConstant.ANIM_PLAYER_IDLE)
        {
            _character?.SetAnimation(0, GameConstant.ANIM_PLAYER_IDLE, true);
        }
    }
}
