using System.Collections;
using PowerSpire.Game;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Figures;
using PowerSpire.Platform.Routines;
using PowerSpire.Platform.Tweening;
using PowerSpire.Platform.Ui;

namespace PowerSpire.Minigame;

/// <summary>
/// The watcher: sings with her back turned (green light), turns and looks over the course (red light),
/// and sings faster as the time runs out.
/// </summary>
public sealed class SquidBoss : Component
{
    /// <summary>Waiting at the start, and singing.</summary>
    public const string ANIM_IDLE = "idle";

    /// <summary>Turning to face the course.</summary>
    public const string ANIM_ACTION = "action";

    /// <summary>Turning away.</summary>
    public const string ANIM_ACTION_BACK = "action_back";

    /// <summary>Facing the course and looking.</summary>
    public const string ANIM_ACTION_IDLE = "attack_idle";

    /// <summary>Seconds of a green phase at speed 1.</summary>
    public const float TIME_SOUND_PLAY = 4.5f;

    /// <summary>Seconds the look lasts before the shots.</summary>
    public const float TIME_LOOK = 3.3f;

    /// <summary>Seconds of her turn to the course ("action") and of her turn away ("action_back").</summary>
    public const float TIME_TURN = 0.6f;

    /// <summary>Seconds the look meter takes to refill as she turns away.</summary>
    public const float TIME_REFILL = 0.467f;

    /// <summary>Tint of the light in the green phase.</summary>
    public static readonly Color GreenLight = Color.FromHex("#2fd35a");

    /// <summary>Tint of the light in the red phase.</summary>
    public static readonly Color RedLight = Color.FromHex("#ff3b3b");

    private const float MeterOpacity = 0.4f;

    // Her turn blends into the look, the look into the turn back, the turn back into the song: two plays at a time,
    // and the two each change leaves wait a step before they serve again.
    private const int WatcherPlays = 4;

    // One timer for the whole run: each phase starts it, and what follows that phase runs when it calls back.
    private readonly RoutineTimer _phase;
    private WatchStep _next;
    private float _extra;

    // The meter's two moves, each one tween played again at every look.
    private Tween? _drain;
    private Tween? _refill;

    /// <summary>Creates the watcher with its phase timer.</summary>
    public SquidBoss()
    {
        _phase = new RoutineTimer(this, OnPhaseOver);
    }

    private enum WatchStep
    {
        Turn,
        Shoot,
        TurnAway,
    }

    /// <summary>Raised at the start of each green phase with its length in seconds.</summary>
    public static event Action<float>? calculateTimeEvent;

    /// <summary>The watcher figure.</summary>
    public SkeletonFigure? figure;

    /// <summary>Tinted green in the green phase, red in the red phase.</summary>
    public Image? trafficLight;

    /// <summary>Words on the light ("RUN!" or "STOP!"), when the scene has them.</summary>
    public Text? lightText;

    /// <summary>The look meter.</summary>
    public Image? search;

    /// <summary>The time is up; she will not turn away again.</summary>
    public bool finished;

    /// <summary>The player has finished; she no longer looks.</summary>
    public bool end;

    /// <summary>A sound object of the scene, destroyed when she stops.</summary>
    public GameObject? m_sound;

    /// <summary>Words on the light in the green phase.</summary>
    public const string TEXT_GREEN = "RUN!";

    /// <summary>Words on the light in the red phase.</summary>
    public const string TEXT_RED = "STOP!";

    /// <summary>True while the light is red (from her turn until she has turned away).</summary>
    public bool isRedLight { get; private set; }

    /// <summary>Speed of the song and the phases for a time <paramref name="remain"/>: 1 at the start, up to 2 with half the time or less left.</summary>
    public static float GetSpeed(float remain)
    {
        var max = MinigameBoss.maxTime;
        if (remain < max)
        {
            remain = MinigameBoss.instance?.GetRemainTime() ?? remain;
        }

        return SpeedAt(remain, max);
    }

    /// <summary>Speed of the song with <paramref name="remain"/> seconds left of <paramref name="max"/>: their ratio's inverse, capped at 2.</summary>
    public static float SpeedAt(float remain, float max) => max <= 0 ? 1f : 1f / MathF.Max(remain / max, 0.5f);

    /// <summary>The time is up: one last look in which everyone doomed is shot, and no turning back.</summary>
    public void Finish()
    {
        StopAllCoroutines();
        figure?.SetAnimation(0, ANIM_ACTION, false);
        ShowRed();
        finished = true;
    }

    /// <summary>
    /// The player was shot: the race holds still behind the try-again question. She keeps looking, sings no more
    /// and never turns away, so the other runners stay where they froze.
    /// </summary>
    public void Hold()
    {
        StopAllCoroutines();
        finished = true;
        end = true;
    }

    /// <summary>The player has finished: she faces the course and looks no more.</summary>
    public void Stop()
    {
        StopAllCoroutines();
        end = true;
        DestroySound();
        figure?.SetAnimation(0, ANIM_ACTION, false);
    }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        GameController.readyEvent += OnReady;
        if (figure != null)
        {
            figure.AnimationState.Complete += OnAnimationComplete;
        }
    }

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        DestroySound();
        GameController.readyEvent -= OnReady;
        if (figure != null)
        {
            figure.AnimationState.Complete -= OnAnimationComplete;
        }

        StopAllCoroutines();
        if (search != null)
        {
            Tweens.Kill(search);
        }
    }

    /// <inheritdoc/>
    protected override void Start()
    {
        PrepareLooks();
        StartCoroutine(Begin());
    }

    // What every look plays is made before the run, stopped, so not even the first look makes anything.
    private void PrepareLooks()
    {
        figure?.AnimationState.Reserve(WatcherPlays);
        if (search == null)
        {
            return;
        }

        _drain ??= Drain(search);
        _refill ??= Refill(search);
        _drain.Kill();
        _refill.Kill();
    }

    private static Tween Drain(Image meter) => meter.TweenFill(0f, TIME_LOOK).SetEase(Ease.Linear);

    private static Tween Refill(Image meter) => meter.TweenFill(1f, TIME_REFILL);

    private IEnumerator Begin()
    {
        yield return null;
        figure?.SetAnimation(0, ANIM_IDLE, true);
    }

    private void OnReady() => GreenPhase(GetSpeed(MinigameBoss.maxTime));

    private void GreenPhase(float speed)
    {
        var length = TIME_SOUND_PLAY / speed;
        Wait(WatchStep.Turn, length);
        MinigameSounds.Play(GameConstant.AUDIO_SQUID_PLAY_ORIGINAL, speed);
        search?.GameObject.SetActive(false);
        Light(GreenLight, TEXT_GREEN);
        isRedLight = false;
        calculateTimeEvent?.Invoke(length);
    }

    private void Wait(WatchStep next, float seconds)
    {
        _next = next;
        _phase.Start(seconds);
    }

    private void OnPhaseOver()
    {
        switch (_next)
        {
            case WatchStep.Turn:
                figure?.SetAnimation(0, ANIM_ACTION, false);
                ShowRed();
                break;
            case WatchStep.Shoot:
                MinigameBoss.instance?.KillPlayer();
                Wait(WatchStep.TurnAway, _extra);
                break;
            case WatchStep.TurnAway:
                if (!finished)
                {
                    TurnAway();
                }

                break;
        }
    }

    private void ShowRed()
    {
        isRedLight = true;
        Light(RedLight, TEXT_RED);
        if (search != null)
        {
            Tweens.Kill(search);
            search.Color = RedLight.WithAlpha(MeterOpacity);
            search.FillAmount = 1f;
            search.GameObject.SetActive(true);
        }
    }

    private void OnAnimationComplete(FigureTrackEntry entry)
    {
        if (entry.Name == ANIM_ACTION)
        {
            figure?.SetAnimation(0, ANIM_ACTION_IDLE, true);
            if (!end)
            {
                MinigameSounds.Play(GameConstant.AUDIO_SQUID_SEARCH);
                Look();
            }
        }
        else if (entry.Name == ANIM_ACTION_BACK)
        {
            figure?.SetAnimation(0, ANIM_IDLE, true);
            GreenPhase(GetSpeed(0f));
        }
    }

    private void Look()
    {
        Wait(WatchStep.Shoot, TIME_LOOK);
        if (search != null)
        {
            _drain = _drain?.Restart() ?? Drain(search);
        }

        _extra = MinigameBoss.instance?.Search() ?? 0f;
    }

    private void TurnAway()
    {
        MinigameBoss.instance?.UnLockAllPlayer();
        if (search != null)
        {
            search.Color = GreenLight.WithAlpha(MeterOpacity);
            _refill = _refill?.Restart() ?? Refill(search);
        }

        figure?.SetAnimation(0, ANIM_ACTION_BACK, false);
    }

    private void Light(Color color, string words)
    {
        if (trafficLight != null)
        {
            trafficLight.Color = color;
        }

        if (lightText != null)
        {
            lightText.Value = words;
        }
    }

    private void DestroySound()
    {
        if (m_sound != null)
        {
            GameObject.Destroy(m_sound);
            m_sound = null;
        }
    }
}
