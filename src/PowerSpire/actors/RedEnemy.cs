using System.Collections;
using System.Globalization;
using PowerSpire.Game;
using PowerSpire.Level;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Figures;
using PowerSpire.Platform.Routines;

namespace PowerSpire.Actors;

/// <summary>A minion or boss: shows the fights the hero decides, then dies and disappears.</summary>
public class RedEnemy : Target
{
    /// <summary>Shield strength; 0 or less means no shield.</summary>
    protected int _shield;

    /// <summary>The enemy figure.</summary>
    public SkeletonFigure? _skeletonGraphic;

    /// <summary>Blood effect shown when the enemy dies.</summary>
    public GameObject? _effectBlood;

    /// <summary>Current state.</summary>
    protected State _state;

    /// <summary>How the enemy fights.</summary>
    protected WeaponType _weaponType;

    /// <summary>The kind number of the slot type ("enemy-3" gives 3).</summary>
    protected int _enemyType;

    /// <summary>The kind word of the slot type: "enemy" or "boss".</summary>
    protected string _skinType = string.Empty;

    private const string BossWord = "boss";
    private const string EnemyWord = "enemy";

    /// <summary>An enemy's state.</summary>
    public enum State
    {
        /// <summary>Standing.</summary>
        Idle = 0,

        /// <summary>Attacking the hero.</summary>
        Attacking = 1,

        /// <summary>Dying or dead.</summary>
        Die = 2,
    }

    /// <summary>An enemy's weapon.</summary>
    public enum WeaponType
    {
        /// <summary>A blade.</summary>
        Sword = 0,

        /// <summary>A gun.</summary>
        Gun = 1,
    }

    /// <summary>Shield strength; 0 or less means none.</summary>
    public int shield => _shield;

    /// <summary>Current state.</summary>
    public State state => _state;

    /// <summary>The weapon the enemy fights with.</summary>
    public WeaponType weaponType => _weaponType;

    /// <summary>The loop played while standing idle.</summary>
    protected virtual string IdleAnimation => GameConstant.ANIM_ENEMY_IDLE;

    /// <summary>True for "boss-4", the laser boss, whose attack, sound and death differ.</summary>
    protected bool isBossFour => kind.holdsLaser;

    /// <inheritdoc/>
    public override void Init(string type, int point, int shield, Color textHealthColor, int textPointLayer)
    {
        base.Init(type, point, shield, textHealthColor, textPointLayer);
        _shield = PlayRules.ShieldOf(kind, shield);
        if (shield > 0 && _shield == 0)
        {
            // Only a shield minion can lose a shield; elsewhere it would leave a beaten enemy standing.
            Log.Warning($"===========RedEnemy: {LevelTexts.DESIGNER_NOTE} shield set on an enemy that carries none; it is ignored: " + type);
            _shield = 0;
        }

        SetLabel(point.ToString(CultureInfo.InvariantCulture).FormatBigNumber(","));
        if (_textPoint != null)
        {
            _textPoint.Color = textHealthColor;
        }

        _skinType = kind.Category == SlotCategory.Boss ? BossWord : kind.isEnemy ? EnemyWord : type;
        _enemyType = kind.isEnemy ? kind.Number : 0;
        PickSkin();
        _weaponType = kind.holdsSword ? WeaponType.Sword : WeaponType.Gun;
    }

    /// <summary>Wears a skin of the figure by name.</summary>
    public void SetSkin(string name) => _skeletonGraphic?.SetSkin(name);

    /// <summary>Stands idle, unless dying.</summary>
    public virtual void Idle()
    {
        if (_state == State.Die)
        {
            return;
        }

        _state = State.Idle;
        Play(IdleAnimation, true);
    }

    /// <summary>Attacks the hero: animation and weapon sound.</summary>
    public virtual void Attack(BluePlayer player)
    {
        _state = State.Attacking;
        Play(_enemyType == 4 ? GameConstant.ANIM_ENEMY_ATTACK_2 : GameConstant.ANIM_ENEMY_ATTACK_1, false);
        ActorSounds.Play(_weaponType == WeaponType.Sword ? GameConstant.AUDIO_SLASH_DOWN
            : isBossFour ? GameConstant.AUDIO_LASER : GameConstant.AUDIO_GUN);
    }

    /// <summary>The hero won the exchange: the enemy dies.</summary>
    public virtual void BeHit() => Die();

    /// <summary>Starts the dying routine.</summary>
    public void Die() => StartCoroutine(Dying());

    /// <summary>An enemy left standing when the tower falls runs away; one being killed dies as it was.</summary>
    public override void Leave(bool passed)
    {
        if (passed || _state == State.Die)
        {
            return;
        }

        _state = State.Die;
        StartCoroutine(RunOff(_skeletonGraphic, 0f));
    }

    /// <summary>Reacts to the end of an animation of the figure.</summary>
    public virtual void OnAnimComplete(FigureTrackEntry? entry)
    {
        switch (entry?.Name)
        {
            case GameConstant.ANIM_ENEMY_ATTACK_1:
            case GameConstant.ANIM_ENEMY_ATTACK_2:
                Idle();
                break;
            case GameConstant.ANIM_ENEMY_DEAD_1:
            case GameConstant.ANIM_ENEMY_DEAD_2:
                GameObject.SetActive(false);
                break;
        }
    }

    /// <summary>Plays an animation on track 0.</summary>
    protected void Play(string name, bool loop) => _skeletonGraphic?.SetAnimation(0, name, loop);

    /// <inheritdoc/>
    protected override void Start()
    {
        if (_skeletonGraphic != null)
        {
            _skeletonGraphic.AnimationState.Complete += OnAnimComplete;
        }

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

    private void PickSkin()
    {
        if (_skinType == BossWord)
        {
            if (_enemyType <= 3)
            {
                SetSkin(RandomSkin(5));
            }
        }
        else if (_skinType == EnemyWord)
        {
            if (_enemyType is 1 or 2 or 3 or 5)
            {
                SetSkin(RandomSkin(3));
            }
        }
        else
        {
            Log.Error("===========RedEnemy: Skintype not found: " + _skinType);
        }
    }

    private static string RandomSkin(int count) => (SessionRandom.Shared.Next(count) + 1).ToString(CultureInfo.InvariantCulture);

    private IEnumerator Dying()
    {
        yield return new WaitForSeconds(0.25f);
        _state = State.Die;
        if (isBossFour)
        {
            Play(GameConstant.ANIM_ENEMY_DEAD_2, false);
            ActorSounds.Play(GameConstant.AUDIO_DEAD_FEMALE);
        }
        else
        {
            Play(GameConstant.ANIM_ENEMY_DEAD_1, false);
            ActorSounds.Play(DeathSounds.Pick());
        }

        _effectBlood?.SetActive(true);
        if (_textPoint != null)
        {
            _textPoint.Enabled = false;
        }
    }
}
