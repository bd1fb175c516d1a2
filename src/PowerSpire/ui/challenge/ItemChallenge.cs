using System.Numerics;
using PowerSpire.Game;
using PowerSpire.Level;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Rendering;
using PowerSpire.Platform.Scenes;
using PowerSpire.Platform.Ui;
using PowerSpire.Ui.Rewards;

namespace PowerSpire.Ui.Challenge;

/// <summary>One page of the challenge list: level, title, background, state icon, towers of a premium level and the reward.</summary>
public sealed class ItemChallenge : Component
{
    /// <summary>Tower icons added to the line at most; more towers show as "+N".</summary>
    public const int MAX_TOWER_ICONS = 5;

    /// <summary>How far the title moves down on a page without towers.</summary>
    public const float TITLE_DROP = 50f;

    /// <summary>"Level " and the level index.</summary>
    public Text _textLevel = null!;

    /// <summary>The challenge title.</summary>
    public Text _textTitle = null!;

    /// <summary>The page's picture.</summary>
    public Image _background = null!;

    /// <summary>Won, not won or locked.</summary>
    public Image _iconState = null!;

    /// <summary>The tower-count label (hidden without towers).</summary>
    public GameObject _towerLabel = null!;

    /// <summary>The line of tower icons; it already shows one.</summary>
    public RectTransform _towerLine = null!;

    /// <summary>Look of one more tower icon.</summary>
    public Template _towerIcon = null!;

    /// <summary>"+N" for towers past the icons.</summary>
    public Text _textTowerCount = null!;

    /// <summary>State icons.</summary>
    public ChallengeStateIconData _stateIcons = new();

    /// <summary>Backgrounds.</summary>
    public ChallengeBackgroundData _backgrounds = new();

    /// <summary>Tint of the won icon.</summary>
    public Color _passTint = Color.FromHex("#3ccf4e");

    /// <summary>Tint of the not-won icon.</summary>
    public Color _failTint = Color.FromHex("#ff4d5e");

    private string _title = string.Empty;
    private int _nTowers;
    private int _premiumIndex = -1;

    /// <summary>Gold the page pays when won from the list.</summary>
    public int goldReward { get; private set; }

    /// <summary>Diamonds the page pays when won from the list.</summary>
    public int diamondReward { get; private set; }

    /// <summary>What playing the level asks for, from its record.</summary>
    public RequireCondition require { get; private set; } = new();

    /// <summary>How the level stands.</summary>
    public ChallengeState state { get; private set; }

    /// <summary>Level index.</summary>
    public int level { get; private set; }

    /// <summary>The page's position among premium pages, or -1.</summary>
    public int premiumIndex => _premiumIndex;

    /// <summary>Copies the info and draws the page.</summary>
    public void Init(ChallengeInfo info, int premiumIndex)
    {
        ArgumentNullException.ThrowIfNull(info);
        level = info.level;
        _title = info.title;
        state = info.state;
        _nTowers = info.nTowers;
        goldReward = info.gold;
        diamondReward = info.diamond;
        require = info.require;
        _premiumIndex = premiumIndex;
        Draw();
    }

    private void Draw()
    {
        _textLevel.Value = LevelTitle.Of(level);
        _textTitle.Value = _title;
        _background.Sprite = _backgrounds.GetBackground(_title, _premiumIndex);
        DrawState();
        DrawTowers();
    }

    private void DrawState()
    {
        switch (state)
        {
            case ChallengeState.Pass:
                SetIcon(_stateIcons.pass, _passTint);
                goldReward = GameConstant.DEFAULT_GOLD_REWARD_CHALLENGE;
                diamondReward = GameConstant.DEFAULT_DIAMOND_REWARD_CHALLENGE;
                break;
            case ChallengeState.Lock:
                SetIcon(_stateIcons.locked, Color.White);
                break;
            default:
                SetIcon(_stateIcons.fail, _failTint);
                break;
        }
    }

    private void SetIcon(Sprite? sprite, Color tint)
    {
        _iconState.Sprite = sprite;
        _iconState.Color = tint;
        _iconState.SetNativeSize();
    }

    private void DrawTowers()
    {
        if (_nTowers == 0)
        {
            _towerLabel.SetActive(false);
            _textTitle.Transform.AnchoredPosition -= new Vector2(0f, TITLE_DROP);
            return;
        }

        for (var i = 1; i < _nTowers && i <= MAX_TOWER_ICONS; i++)
        {
            _towerIcon.Instantiate(_towerLine).SetActive(true);
        }

        _towerLine.GetComponent<HorizontalLayoutGroup>()?.MarkDirty();
        var more = _nTowers > MAX_TOWER_ICONS;
        _textTowerCount.GameObject.SetActive(more);
        if (more)
        {
            _textTowerCount.Value = "+" + NumberCountUp.Show(_nTowers - MAX_TOWER_ICONS);
        }
    }
}
