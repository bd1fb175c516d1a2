using System.Collections;
using System.Globalization;
using System.Numerics;
using PowerSpire.Board;
using PowerSpire.Game;
using PowerSpire.Level;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Figures;
using PowerSpire.Platform.Routines;
using PowerSpire.Platform.Ui;

namespace PowerSpire.Actors;

/// <summary>The hero: a figure with a power label that the player drags from floor to floor, and the rule book of what he meets there.</summary>
public sealed partial class BluePlayer : Component
{
    /// <summary>Power before the level sets it.</summary>
    public const int DEFAULT_HEALTH = BoardModel.DEFAULT_POWER;

    /// <summary>The hero's own tower; after each conquest, the tower conquered last.</summary>
    public Castle? blueCastle;

    /// <summary>Shows the hero's power.</summary>
    public Text? textHealth;

    /// <summary>The hero's figure.</summary>
    public SkeletonFigure? _skeletonGraphic;

    /// <summary>What the pointer hits to pick the hero up.</summary>
    public Image? _hitArea;

    /// <summary>Win effect.</summary>
    public GameObject? _effectWin;

    /// <summary>Blood effect.</summary>
    public GameObject? _effectBlood;

    /// <summary>Boost effect.</summary>
    public GameObject? _effectBoost;

    /// <summary>The part of the map the hero is moved under while he is dragged.</summary>
    public RectTransform? _mainGame;

    /// <summary>A drag of the hero is in progress.</summary>
    public bool isBeganDrag;

    private BoardModel _board = new();
    private int _shownHealth = DEFAULT_HEALTH;
    private State _state;
    private Castle? _castle;
    private FloorNode? _floor;
    private FloorNode? _prevFloor;
    private Target? _target;
    private RectTransform? _parent;
    private Vector2 _anchorPosition;
    private WinType _goal;
    private Coroutine? _animTextHealth;
    private bool _isOneShot;
    private bool _won;

    /// <summary>The hero's state.</summary>
    public enum State
    {
        /// <summary>Waiting for a drop.</summary>
        Idle = 0,

        /// <summary>Moving into a slot.</summary>
        Moving = 1,

        /// <summary>Fighting, picking up or striking.</summary>
        Attacking = 2,

        /// <summary>Dead; the level is lost.</summary>
        Die = 3,
    }

    /// <summary>Current state.</summary>
    public State state => _state;

    /// <summary>The hero's power: the board model's.</summary>
    public int health => _board.power;

    /// <summary>The board the hero plays on; every change of his power goes through it.</summary>
    public BoardModel board => _board;

    /// <summary>True when the hero is busy or the level holds its input lock.</summary>
    public bool lockInput => _won || _state != State.Idle || BoardState.s_lockInput;

    /// <summary>The tower of the floor he stood on before.</summary>
    public Castle? prevCastle => _prevFloor?.castle;

    /// <summary>The tower of the floor he stands on.</summary>
    public Castle? curCasle => _castle;

    /// <summary>True when he stands in the tower he holds.</summary>
    public bool inBlueCastle => _castle == blueCastle;

    /// <summary>The floor he is on or moving to.</summary>
    public FloorNode? floor => _floor;

    /// <summary>What he meets on his floor (none on bonus floors).</summary>
    public Target? target => _target;

    /// <summary>Plays on a board, from its power, for a goal.</summary>
    public void SetInfo(BoardModel board, string goal)
    {
        ArgumentNullException.ThrowIfNull(board);
        _board = board;
        _goal = LevelTexts.ParseGoal(goal);
        ShowHealth();
    }

    /// <summary>Starts again from a power, for a goal, on the same board.</summary>
    public void SetInfo(PlayerInfo info, string goal)
    {
        ArgumentNullException.ThrowIfNull(info);
        _board.StartAt(info.point);
        SetInfo(_board, goal);
    }

    /// <summary>Stands idle.</summary>
    public void Idle()
    {
        _state = State.Idle;
        Play(GameConstant.ANIM_PLAYER_IDLE, true);
    }

    /// <summary>Wears the player's skin with the weapon of a number.</summary>
    public void ChangeWeapon(int weaponIndex)
    {
        _skeletonGraphic?.SetMixSkin(WornSkin, "kiem" + weaponIndex.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Starts the victory: no more input, then the win pose, effect and sound.</summary>
    public void Win()
    {
        // He takes no more pointer events, but stays switched on: the blow that won still ends in its slash and buzz.
        _won = true;
        if (_skeletonGraphic != null)
        {
            StartCoroutine(WinRoutine());
        }
    }

    /// <inheritdoc/>
    protected override void Start()
    {
        if (_skeletonGraphic != null)
        {
            _skeletonGraphic.AnimationState.Complete += OnAnimComplete;
            _skeletonGraphic.SetMixSkin(WornSkin, GameConstant.SKIN_DEFAULT_WEAPON);
        }

        ShowHealth();
        _castle = blueCastle;
        _parent = Transform.Parent;
        _anchorPosition = Transform.AnchoredPosition;
        Idle();
    }

    /// <inheritdoc/>
    protected override void OnDestroy()
    {
        if (_skeletonGraphic is { Rig: not null })
        {
            _skeletonGraphic.AnimationState.Complete -= OnAnimComplete;
        }
    }

    private static string WornSkin => string.IsNullOrEmpty(MainModel.usedSkin) ? GameConstant.SKIN_DEFAULT_PLAYER : MainModel.usedSkin;

    private void Play(string name, bool loop) => _skeletonGraphic?.SetAnimation(0, name, loop);

    private void ShowHealth()
    {
        _shownHealth = _board.power;
        if (textHealth != null)
        {
            textHealth.Value = _shownHealth.ToString(CultureInfo.InvariantCulture).FormatBigNumber(",");
        }
    }

    private IEnumerator WinRoutine()
    {
        yield return new WaitForSeconds(0.5f);
        Play(GameConstant.ANIM_PLAYER_WIN_1, true);
        EffectBurst.Play(_effectWin);
        ActorSounds.Play(GameConstant.AUDIO_YES);
    }

    private void OnAnimComplete(FigureTrackEntry entry)
    {
        switch (entry.Name)
        {
            case GameConstant.ANIM_PLAYER_ATTACK:
            case GameConstant.ANIM_PLAYER_RESCURE:
            case GameConstant.ANIM_PLAYER_HIT:
                Play(GameConstant.ANIM_PLAYER_IDLE, true);
                break;
            case GameConstant.ANIM_PLAYER_DEAD:
                GameObject.SetActive(false);
                break;
            case GameConstant.ANIM_PLAYER_ATTACK_PIG_2:
                Play(GameConstant.ANIM_PLAYER_IDLE, true);
                _isOneShot = false;

                // The stroke had no single target; passing it also brings the label up to date.
                OnDoneAttack(false);
                break;
        }
    }
}
