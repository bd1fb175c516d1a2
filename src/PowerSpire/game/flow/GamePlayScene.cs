using System.Numerics;
using PowerSpire.Actors;
using PowerSpire.Board;
using PowerSpire.Level;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Scenes;
using PowerSpire.Platform.Ui;
using PowerSpire.Ui.Rewards;

namespace PowerSpire.Game.Flow;

/// <summary>
/// Controller of the level scene: builds the enemy towers of the level in play, previews them, hands control to
/// the player, scrolls from tower to tower as they fall and ends the level with the win or lose sequence.
/// </summary>
public sealed partial class GamePlayScene : Component
{
    /// <summary>Seconds of the preview's pan out to the last tower.</summary>
    public const float PREVIEW_OUT_TIME = 2f;

    /// <summary>Seconds of the preview's pan back.</summary>
    public const float PREVIEW_BACK_TIME = 1f;

    /// <summary>Seconds between the last tower falling and the win screen.</summary>
    public const float WIN_WAIT = 2f;

    /// <summary>Seconds between the hero's death and what follows.</summary>
    public const float LOSE_WAIT = 1f;

    /// <summary>Anchored x of the hero's starting tower on tablets.</summary>
    public const float TABLET_START_TOWER_X = 400f;

    /// <summary>The hero of the current level (the board reads the same field).</summary>
    public static BluePlayer? s_player
    {
        get => BoardState.s_player;
        set => BoardState.s_player = value;
    }

    /// <summary>While true the hero ignores every drag and pointer input (the board reads the same flag).</summary>
    public static bool s_lockInput
    {
        get => BoardState.s_lockInput;
        set => BoardState.s_lockInput = value;
    }

    /// <summary>The hero's towers; the starting one first, towers won appended.</summary>
    public List<Castle> _blueCastles = [];

    /// <summary>Template of an enemy tower.</summary>
    public Template? objectCastle;

    /// <summary>Distance between neighbouring towers on phones.</summary>
    public float _castleSpacePhone = 600f;

    /// <summary>Distance between neighbouring towers on tablets.</summary>
    public float _castleSpaceTablet = 800f;

    /// <summary>The layer the camera moves (towers and background picture).</summary>
    public RectTransform? _background;

    /// <summary>Seconds of the scroll to the next tower.</summary>
    public float _scrollTime = 1f;

    /// <summary>Seconds of the fade-in and fade-out.</summary>
    public float _fadeDuration = 2f;

    /// <summary>Whether the camera pans out to the last tower and back before the level begins (the designer's live view goes straight in).</summary>
    public bool _previewOnStart = true;

    /// <summary>The header text.</summary>
    public Text? _textLevelIndex;

    /// <summary>The win screen, hidden at start; without one a won level goes on to the next.</summary>
    public GameObject? _screenWin;

    /// <summary>The lose screen, hidden at start; without one a lost level is replayed.</summary>
    public GameObject? _screenLose;

    /// <summary>Full-screen fade; while opaque it blocks input.</summary>
    public Image? _fading;

    /// <summary>The level's home button.</summary>
    public Button? _btnHome;

    /// <summary>The level's skip button.</summary>
    public Button? _btnSkip;

    /// <summary>The level's replay button.</summary>
    public Button? _btnReplay;

    /// <summary>The top bar, hidden until the level may be played.</summary>
    public GameObject? _topMenu;

    /// <summary>The bar's panel behind the level's buttons, shown with them from the start.</summary>
    public GameObject? _topBarBack;

    /// <summary>The key counter.</summary>
    public KeyCount? _keyCount;

    /// <summary>The tower progress marks.</summary>
    public CaslteMilestone? _castleProcess;

    /// <summary>The tutorial hand.</summary>
    public HandTutorial? _handTutorial;

    /// <summary>Root of the minigame, hidden at start.</summary>
    public GameObject? _gameBoss;

    /// <summary>Whether the scene holds the popup of a type; three keys go to the win screen while there is no treasure room.</summary>
    public Func<PopupType, bool> _hasPopup = _ => true;

    private readonly List<Castle> _redCastles = [];
    private BoardModel _board = new();
    private int _levelPlaying;
    private CastleModeConfig _castleModeConfig = new();
    private float _scrollDistance;
    private float _castleSpace;
    private int _goldEarned;
    private bool _lockClickButton;
    private int _backgroundIndex;
    private string _winType = GameConstant.GOAL_KILL_ENEMIES;
    private bool _leaving;

    /// <summary>Index of the level this scene plays.</summary>
    public int levelPlaying => _levelPlaying;

    /// <summary>The level's goal text.</summary>
    public string winType => _winType;

    /// <summary>The board as the rules see it, made when the board is built: the hint reads it, the win takes its keys.</summary>
    public BoardModel board => _board;

    /// <summary>Enemy towers still to win, current first.</summary>
    public IReadOnlyList<Castle> redCastles => _redCastles;

    /// <summary>Distance between the first two enemy towers; 0 with one.</summary>
    public float scrollDistance => _scrollDistance;

    /// <summary>Tower distance chosen for this screen.</summary>
    public float castleSpace => _castleSpace;

    /// <summary>Gold collected from treasure objects in this level.</summary>
    public int goldEarned => _goldEarned;

    /// <summary>True once the level has ended: the home, replay and skip buttons do nothing.</summary>
    public bool lockClickButton => _lockClickButton;

    /// <summary>The board layer's child "game", where enemy towers are made.</summary>
    private RectTransform GameRoot => Transform.Find("game") ?? Transform;

    /// <summary>The designer's check: the first tower's path to win with the hero's start power, logged.</summary>
    public static List<SlotConfig>? FindPathToWin(CastleModeConfig castleModeConfig) => PathFinding.CheckLevel(castleModeConfig);

    /// <inheritdoc/>
    protected override void Awake() => Subscribe();

    /// <inheritdoc/>
    protected override void Start() => StartLevel();

    /// <inheritdoc/>
    protected override void OnDestroy()
    {
        Unsubscribe();
        GameController.ClearTutorialEvents();
        s_player = null;
        MainModel.SaveGame();
    }

    private static IFlowServices Services => FlowServices.Current;

    private Castle? CurrentTower => _redCastles.Count > 0 ? _redCastles[0] : null;

    private static Vector2 WithX(Vector2 v, float x) => new(x, v.Y);
}
