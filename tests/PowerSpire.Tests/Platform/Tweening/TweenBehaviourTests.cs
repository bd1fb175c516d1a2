/*
 * Checks what tweens do to their targets, to waiting routines and to each other inside a sequence.
 * The constructor installs the tween system on a new engine and creates an object; a test then
 * starts tweens and moves time only through Step. A second is 60 frames, so expected values follow
 * from frame counts: a linear tween of one second is halfway after 30. Small private classes give
 * the fades, fills and routines something to act on.
 */
using System.Collections;
using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Rendering;
using PowerSpire.Platform.Routines;
using PowerSpire.Platform.Tweening;

namespace PowerSpire.Tests.Platform.Tweening;

public sealed class TweenBehaviourTests
{
    private readonly Engine _engine = new();
    private readonly GameObject _obj;

    public TweenBehaviourTests()
    {
        Tweens.Install(_engine);
        _obj = new GameObject("obj");
    }

    [Fact]
    public void A_tween_whose_target_is_destroyed_is_dropped_silently()
    {
        var calls = 0;
        var tween = _obj.Transform.TweenAnchorPosX(100f, 1f).OnComplete(() => calls++).OnUpdate(() => calls += 0);
        Step(10);

        // Destroyed after 10 of 60 frames. The tween must leave the system without reporting
        // completion, since its callback could touch an object that is gone.
        GameObject.Destroy(_obj);
        Step(60);

        Assert.False(tween.IsActive);
        Assert.Equal(0, calls);
        Assert.Equal(0, Tweens.System.Count);
    }

    [Fact]
    public void A_routine_resumes_the_frame_after_the_tween_completes()
    {
        var tween = _obj.Transform.TweenScale(0f, 0.5f);
        var waiter = _obj.AddComponent<Waiter>();
        waiter.Run(tween.WaitForCompletion());

        // Half a second ends on frame 30, and the routine resumes on the next one, 31.
        Step(31);
        Assert.Equal(31L, waiter.ResumedAtFrame);
        Assert.True(tween.IsComplete);
    }

    [Fact]
    public void A_routine_waiting_on_a_killed_tween_resumes()
    {
        var tween = _obj.Transform.TweenScale(0f, 10f);
        var waiter = _obj.AddComponent<Waiter>();
        waiter.Run(tween.WaitForCompletion());
        Step(5);

        tween.Kill();
        Step(1);

        // Killed after frame 5, the tween will never complete, so the wait must also end on a kill
        // or the routine would hang. It resumes on frame 6.
        Assert.Equal(6L, waiter.ResumedAtFrame);
    }

    [Fact]
    public void Killing_an_object_s_tweens_covers_its_transform_and_spares_others()
    {
        var other = new GameObject("other").Transform;
        var mine = _obj.Transform.TweenAnchorPosX(100f, 1f);
        var theirs = other.TweenAnchorPosX(100f, 1f);

        // The tween was started on the transform but is killed through its object. Killing with
        // complete set moves the value to its end, hence 100 below.
        var killed = _obj.KillTweens(complete: true);

        Assert.Equal(1, killed);
        Assert.False(mine.IsActive);
        Assert.Equal(100f, _obj.Transform.AnchoredPosition.X);
        Assert.True(theirs.IsActive);
        Assert.True(Tweens.IsTweening(other));
    }

    [Fact]
    public void Fades_are_clamped_but_scales_overshoot()
    {
        var fader = new Fader { Alpha = 0f };
        fader.TweenFade(1f, 1f).SetEase(Ease.OutBack);
        _obj.Transform.LocalScale = Vector2.Zero;
        _obj.Transform.TweenScale(1f, 1f).SetEase(Ease.OutBack);

        Step(30);

        // OutBack is at about 1.088 halfway through. Alpha stops at 1, while the scale is allowed
        // to pass it.
        Assert.Equal(1f, fader.Alpha);
        Assert.True(_obj.Transform.LocalScale.X > 1.05f);
    }

    [Fact]
    public void Generic_float_vector_colour_and_fill_tweens_share_the_timing()
    {
        var number = 10f;
        var point = Vector2.Zero;
        var colour = Color.Black;
        var bar = new Bar { FillAmount = 0.2f };
        Tweens.To(() => number, v => number = v, 20f, 1f).SetEase(Ease.Linear);
        Tweens.To(() => point, v => point = v, new Vector2(4f, -8f), 1f).SetEase(Ease.Linear);
        Tweens.To(() => colour, v => colour = v, Color.White, 1f).SetEase(Ease.OutBack);
        bar.TweenFill(1f, 1f).SetEase(Ease.Linear);

        Step(30);
        Assert.Equal(15f, number, 3);
        Assert.Equal(new Vector2(2f, -4f), point);
        // The eased colour would be about 1.088 here, so the channel is held at 1. The fill beside
        // it is linear: 0.2 plus half of 0.8 gives 0.6.
        Assert.Equal(1f, colour.R);
        Assert.Equal(0.6f, bar.FillAmount, 3);
        Step(30);

        Assert.Equal(20f, number);
        Assert.Equal(1f, bar.FillAmount);
        Assert.Equal(Color.White, colour);
    }

    [Fact]
    public void A_canvas_group_fades_and_counts_as_the_target()
    {
        var group = _obj.AddComponent<CanvasGroup>();
        group.TweenFade(0f, 0.5f).SetEase(Ease.Linear);
        Step(15);
        Assert.Equal(0.5f, group.Alpha, 3);

        // The group itself is the target, not its object or transform, so it is what the kill and
        // the query must be given.
        Tweens.Kill(group, complete: true);

        Assert.Equal(0f, group.Alpha);
        Assert.False(Tweens.IsTweening(group));
    }

    [Fact]
    public void A_rotation_shake_stays_within_its_strength_and_ends_where_it_began()
    {
        _obj.Transform.LocalRotation = 10f;
        var tween = _obj.Transform.ShakeRotation(0.5f, 30f, 30, 90f, fadeOut: true);
        var extreme = 0f;
        var sides = new HashSet<int>();
        // Advances frame by frame to see the swings between the ends. The resting angle of 10 is
        // subtracted, so the strength limit applies to the offset and not to the angle.
        for (var i = 0; i < 30; i++)
        {
            Step(1);
            var offset = _obj.Transform.LocalRotation - 10f;
            extreme = MathF.Max(extreme, MathF.Abs(offset));
            sides.Add(MathF.Sign(offset));
        }

        Assert.True(tween.IsComplete);
        Assert.Equal(10f, _obj.Transform.LocalRotation);
        Assert.InRange(extreme, 5f, 30f);
        Assert.Contains(1, sides);
        Assert.Contains(-1, sides);
    }

    [Fact]
    public void A_scale_punch_swells_out_and_springs_back_to_its_start()
    {
        _obj.Transform.LocalScale = new Vector2(2f);
        var peak = 0f;
        _obj.Transform.PunchScale(Vector2.One, 0.5f, vibrato: 0, elasticity: 0.5f)
            .OnUpdate(() => peak = MathF.Max(peak, _obj.Transform.LocalScale.X));

        Step(15);
        // The punch is added to the starting scale: 2 plus 1 gives 3 at the midpoint, after 15 of
        // 30 frames.
        Assert.Equal(3f, _obj.Transform.LocalScale.X, 3);
        Step(15);

        Assert.Equal(3f, peak, 3);
        Assert.Equal(new Vector2(2f), _obj.Transform.LocalScale);
    }

    [Fact]
    public void A_sequence_plays_members_in_turn_and_each_reads_its_start_when_reached()
    {
        var t = _obj.Transform;
        var log = new List<string>();
        // The first move fills 0 to 0.5 seconds with the scale joined at its start, the interval
        // runs to 0.75, and the last move ends at 1.25. In frames, the callback falls on 45 and
        // the end on 75.
        var seq = Tweens.Sequence()
            .Append(t.TweenAnchorPosX(100f, 0.5f).SetEase(Ease.Linear))
            .Join(t.TweenScale(2f, 0.25f).SetEase(Ease.Linear))
            .AppendInterval(0.25f)
            .AppendCallback(() => log.Add($"callback {_engine.Clock.FrameCount}"))
            .Append(t.TweenAnchorPosX(0f, 0.5f).SetEase(Ease.Linear));
        seq.OnComplete(() => log.Add($"done {_engine.Clock.FrameCount}"));

        Step(15);
        Assert.Equal(new Vector2(50f, 0f), t.AnchoredPosition);
        Assert.Equal(2f, t.LocalScale.X, 3);
        Step(29);
        // Set on frame 44, one frame before the last move begins. That move must start from 80, so
        // at frame 60 it is halfway to 0, at 40. A start value read when the sequence was built
        // would give another result.
        t.AnchoredPosition = new Vector2(80f, 0f);
        Step(16);
        Assert.Equal(40f, t.AnchoredPosition.X, 3);
        Step(15);

        Assert.Equal(1.25f, seq.Duration, 4);
        Assert.Equal(["callback 45", "done 75"], log);
        Assert.Equal(0f, t.AnchoredPosition.X);
    }

    [Fact]
    public void A_killed_sequence_member_is_left_alone_while_the_rest_plays_on()
    {
        var other = new GameObject("other").Transform;
        var member = _obj.Transform.TweenAnchorPosX(100f, 1f).SetEase(Ease.Linear);
        var seq = Tweens.Sequence().Append(member).Join(other.TweenAnchorPosX(100f, 1f).SetEase(Ease.Linear));
        Step(30);

        member.Kill();
        Step(30);

        // The killed member keeps its halfway value of 50, and the sequence still runs to its end
        // and completes.
        Assert.Equal(50f, _obj.Transform.AnchoredPosition.X, 3);
        Assert.Equal(100f, other.AnchoredPosition.X);
        Assert.True(seq.IsComplete);
    }

    private void Step(int frames) => Frames.Run(_engine, frames);

    private sealed class Bar : IFillable
    {
        public float FillAmount { get; set; }
    }

    private sealed class Fader : IFadeable
    {
        public float Alpha { get; set; }
    }

    private sealed class Waiter : Component
    {
        /// <summary>
        /// Stays at -1 until the routine resumes, so a wait that never ends cannot be mistaken for
        /// a frame number.
        /// </summary>
        public long ResumedAtFrame { get; private set; } = -1;

        public void Run(YieldInstruction wait) => StartCoroutine(Wait(wait));

        private IEnumerator Wait(YieldInstruction wait)
        {
            yield return wait;
            ResumedAtFrame = Engine.Current.Clock.FrameCount;
        }
    }
}
