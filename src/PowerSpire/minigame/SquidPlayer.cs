using PowerSpire.Actors;
using PowerSpire.Game;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Figures;
using PowerSpire.Platform.Physics2D;
using PowerSpire.Platform.Routines;
using PowerSpire.Platform.Scenes;
using PowerSpire.Platform.Tweening;

namespace PowerSpire.Minigame;

/// <summary>
/// A runner of the minigame: the player's, driven by the touch, or one of the crowd, which runs on its own in each
/// green phase and is sometimes caught.
/// </summary>
public sealed partial class SquidPlayer : Component, ITriggerEnter2D, ITriggerStay2D
{
    /// <summary>Name of the finish line's trigger object.</summary>
    public const string BARRIER = "barrier";

    /// <summary>Chance, out of 11, that a crowd runner is still running when the watcher turns.</summary>
    public const int DOOM_CHANCE = 2;

    /// <summary>Fewest seconds of running a run across the course takes (drawn once per runner).</summary>
    public const int RUN_SECONDS_MIN = 14;

    /// <summary>Most seconds of running a run across the course takes.</summary>
    public const int RUN_SECONDS_MAX = 21;

    /// <summary>This is the player's runner.</summary>
    public bool isMe;

    /// <summary>The runner figure, skinned by skin name.</summary>
    public SkeletonFigure? skeleton;

    /// <summary>The hit effect.</summary>
    public Template? effectDead;

    /// <summary>The finish effect.</summary>
    public Template? effectWin;

    /// <summary>Where the effects are made (the field over the course).</summary>
    public RectTransform? effectParent;

    /// <summary>Height above the runner's feet of the hit effect, in canvas units.</summary>
    public float effectDeadRise = 110f;

    /// <summary>Height above the runner's feet of the finish effect, in canvas units.</summary>
    public float effectWinRise = 130f;

    /// <summary>The marker over the player's runner.</summary>
    public GameObject? arrow;

    /// <summary>The run: made at the first move, then paused and resumed.</summary>
    public Tween? tweener;

    /// <summary>The hit sounds, one drawn for each shot.</summary>
    public List<string> _deadSounds = [GameConstant.AUDIO_DEAD_1, GameConstant.AUDIO_DEAD_2, GameConstant.AUDIO_DEAD_3, GameConstant.AUDIO_DEAD_4];

    /// <summary>Doomed: counts as moving at the next shooting.</summary>
    public bool mustDead;

    /// <summary>Shot, or past the finish.</summary>
    public bool dead;

    /// <summary>Locked: the watcher is looking.</summary>
    public bool mustStop;

    /// <summary>Skin worn when the asked one does not exist.</summary>
    public const string FallbackSkin = "1";

    private const string ANIM_IDLE = "idle";
    private const string ANIM_RUN = "run";
    private const string ANIM_DIE = "die_run";
    private static readonly string[] WinAnimations = ["win_1", "win_2", "win_3", "win_4"];
    private const float StillScale = 0.001f;
    private const float ShotDelay = 0.1f;
    private const float DeadEffectLife = 0.5f;
    private const float WinEffectLife = 2f;
    private const float WinDelay = 1f;

    // A crowd runner's stop at the end of each green phase.
    private readonly RoutineTimer _stopTimer;

    // The fall, a moment after the gun; the win, a moment after the finish; the effect shown, hidden after its life.
    private readonly RoutineTimer _fallTimer;
    private readonly RoutineTimer _winTimer;
    private readonly RoutineTimer _effectTimer;

    // Built hidden before the run and shown where they happen, so a shot makes nothing new.
    private GameObject? _deadEffect;
    private GameObject? _winEffect;
    private GameObject? _shownEffect;

    private bool _subscribed;

    /// <summary>Creates a runner with its timers.</summary>
    public SquidPlayer()
    {
        _stopTimer = new RoutineTimer(this, Stop);
        _fallTimer = new RoutineTimer(this, Fall);
        _winTimer = new RoutineTimer(this, WinNow);
        _effectTimer = new RoutineTimer(this, HideEffect);
    }

    /// <summary>Whether the watcher would see this runner move: always when doomed, else only the player's running runner.</summary>
    public bool IsMoving() => !dead && (mustDead || (isMe && tweener != null && tweener.TimeScale != 0f));

    /// <summary>Dooms the runner: the time is up.</summary>
    public void ForceDead() => mustDead = true;

    /// <summary>Wears a skin and stands idle.</summary>
    public void SetSkin(string skinName)
    {
        if (skeleton == null)
        {
            return;
        }

        if (string.IsNullOrEmpty(skinName) || !skeleton.Rig!.HasSkin(skinName))
        {
            Log.Warning("==========SquidPlayer: Skin \"" + skinName + "\" not found; wearing \"" + FallbackSkin + "\"");
            skinName = FallbackSkin;
        }

        skeleton.SetSkin(skinName);

        skeleton.SetSlotsToSetupPose();
        skeleton.SetAnimation(0, ANIM_IDLE, true);
    }

    /// <summary>Runs: makes the run at the first move, resumes it later.</summary>
    public void Move()
    {
        if (tweener == null)
        {
            SetAnimationSpeed(1f);
            tweener = MakeRun(MinigameDice.Range(RUN_SECONDS_MIN, RUN_SECONDS_MAX));
        }
        else
        {
            tweener.TimeScale = 1f;
            SetAnimationSpeed(1f);
        }

        skeleton?.SetAnimation(0, ANIM_RUN, true);
    }

    /// <summary>Freezes in place; a runner that never ran is left alone.</summary>
    public void Stop()
    {
        if (tweener == null)
        {
            return;
        }

        tweener.TimeScale = 0f;
        SetAnimationSpeed(0f);
    }

    /// <summary>Shot: falls with a hit sound and effect.</summary>
    public void Finish()
    {
        _stopTimer.Cancel();
        if (isMe)
        {
            tweener?.Pause();
        }
        else
        {
            KillRun();
        }

        dead = true;
        MinigameSounds.Play(GameConstant.AUDIO_GUN);
        _fallTimer.Start(ShotDelay);
    }

    /// <inheritdoc/>
    public void OnTriggerEnter2D(BoxTrigger2D other) => Touch(other);

    /// <inheritdoc/>
    public void OnTriggerStay2D(BoxTrigger2D other) => Touch(other);

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        if (!dead)
        {
            Subscribe();
        }
    }

    /// <inheritdoc/>
    protected override void OnDisable() => Unsubscribe();

    /// <inheritdoc/>
    protected override void Start()
    {
        _deadEffect = Prepare(effectDead);
        _fallTimer.Prepare();
        _effectTimer.Prepare();
        if (isMe)
        {
            _winEffect = Prepare(effectWin);
            _winTimer.Prepare();
        }
        else
        {
            _stopTimer.Prepare();
        }
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        // Caught in the act: still moving once the watcher has locked everyone.
        if (isMe && !dead && !mustDead && mustStop && tweener != null && tweener.TimeScale > StillScale)
        {
            mustDead = true;
        }
    }

    private Tween? MakeRun(float seconds)
    {
        if (!isMe)
        {
            return Transform.TweenLocalMoveX(0f, seconds).SetEase(Ease.Linear);
        }

        var controller = MinigameBoss.instance;
        if (controller?.background == null || controller.desBgPosition == null)
        {
            Log.Error("==========SquidPlayer: The course has no backdrop or end position");
            return null;
        }

        return controller.background.TweenMoveX(controller.desBgPosition.Position.X, seconds).SetEase(Ease.Linear);
    }

    private void Fall()
    {
        arrow?.SetActive(false);
        SetAnimationSpeed(1f);
        skeleton?.SetAnimation(0, ANIM_DIE, false);
        MinigameSounds.Play(_deadSounds.Count > 0 ? _deadSounds[MinigameDice.random.Next(_deadSounds.Count)] : GameConstant.AUDIO_DEAD_1);
        Show(_deadEffect, effectDeadRise, DeadEffectLife);
    }

    private void Touch(BoxTrigger2D other)
    {
        if (mustDead || dead || !string.Equals(other.Name, BARRIER, StringComparison.Ordinal))
        {
            return;
        }

        dead = true;
        Unsubscribe();
        _stopTimer.Cancel();
        KillRun();
        SetAnimationSpeed(1f);
        skeleton?.SetAnimation(0, WinAnimations[MinigameDice.Range(1, WinAnimations.Length) - 1], true);
        if (isMe)
        {
            MinigameBoss.instance?.boss?.Stop();
            MinigameSounds.Play(GameConstant.AUDIO_VICTORY);
            Show(_winEffect, effectWinRise, WinEffectLife);
            _winTimer.Start(WinDelay);
        }
    }

    private static void WinNow() => MinigameBoss.instance?.Win();

    private void KillRun()
    {
        tweener?.Kill();
        Tweens.Kill(Transform);
    }

    private void SetAnimationSpeed(float speed)
    {
        if (skeleton != null)
        {
            skeleton.TimeScale = speed;
        }
    }

    private GameObject? Prepare(Template? effect)
    {
        if (effect == null)
        {
            return null;
        }

        var copy = effect.Instantiate(effectParent);
        copy.SetActive(false);
        return copy;
    }

    // A runner shows one effect at most, the last of its run, over where it stands.
    private void Show(GameObject? effect, float rise, float life)
    {
        if (effect == null)
        {
            return;
        }

        _shownEffect?.SetActive(false);
        effect.Transform.Position = Transform.Position + new System.Numerics.Vector2(0f, rise);
        EffectBurst.Play(effect);
        _shownEffect = effect;
        _effectTimer.Start(life);
    }

    private void HideEffect() => _shownEffect?.SetActive(false);
}
