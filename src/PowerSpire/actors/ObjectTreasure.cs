using System.Collections;
using System.Numerics;
using PowerSpire.Game;
using PowerSpire.Platform.Audio;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Figures;
using PowerSpire.Platform.Routines;
using PowerSpire.Platform.Tweening;

namespace PowerSpire.Actors;

/// <summary>A treasure chest sized by its gold: opening it earns the gold for the level and shows its label for a moment.</summary>
public class ObjectTreasure : MapObject
{
    /// <summary>The chest's opening animation.</summary>
    public const string ANIM_OPEN = "open";

    /// <summary>Size of a chest of 20 gold or less.</summary>
    public const float MIN_SIZE = 0.7f;

    /// <summary>Size of a chest of 200 gold or more.</summary>
    public const float MAX_SIZE = 1.0f;

    /// <summary>The chest figure.</summary>
    public SkeletonFigure? _skeleton;

    /// <summary>The chest's own sound.</summary>
    public AudioSource? _audio;

    /// <summary>The chest's size, worked out from its gold.</summary>
    public float _size = MIN_SIZE;

    /// <summary>The chest's size.</summary>
    public float size => _size;

    /// <summary>The chest size for an amount of gold: 0.7 up to 20, 1.0 from 200, linear between.</summary>
    public static float SizeFor(int point) => point <= 20 ? MIN_SIZE : point >= 200 ? MAX_SIZE : MIN_SIZE + ((point - 20) / 600f);

    /// <inheritdoc/>
    public override void OnInit()
    {
        if (_skeleton != null)
        {
            _skeleton.AnimationState.Complete += OnChestAnimComplete;
        }

        _size = SizeFor(_point);

        // The voice is made with the board, not in the frame the chest opens.
        _audio?.Prepare();
    }

    /// <inheritdoc/>
    public override void OnDisplay()
    {
        SetLabel("+ " + PlainPoint);
        if (_skeleton != null)
        {
            _skeleton.Transform.LocalScale = new Vector2(_size);
        }
    }

    /// <inheritdoc/>
    public override void DoAction(BluePlayer player)
    {
        GameController.EarnGold(_point);
        StartCoroutine(Open());
    }

    /// <inheritdoc/>
    protected override void OnDestroy()
    {
        if (_skeleton is { Rig: not null })
        {
            _skeleton.AnimationState.Complete -= OnChestAnimComplete;
        }
    }

    private IEnumerator Open()
    {
        _skeleton?.SetAnimation(0, ANIM_OPEN, false);
        yield return new WaitForSeconds(0.25f);
        ShowLabel(true);
        if (MainModel.soundState == 1)
        {
            // A chest made without its own source rings the shared chest sound instead.
            if (_audio != null)
            {
                _audio.Play();
            }
            else
            {
                ActorSounds.Play(GameConstant.AUDIO_CHEST_OPEN);
            }
        }

        if (MainModel.vibraState == 1)
        {
            ActorSounds.Vibrate(200);
        }

        yield return FadeLabel();
    }

    // The gold label is read, then floats up and fades: left standing it would cover the hero, who stands in
    // the chest's slot for what comes next, and stay on in the tower he conquers.
    private IEnumerator FadeLabel()
    {
        yield return new WaitForSeconds(LEAVE_SECONDS);
        if (_textPoint == null)
        {
            yield break;
        }

        var label = _textPoint;
        label.Transform.TweenAnchorPosY(label.Transform.AnchoredPosition.Y + 40f, LEAVE_SECONDS);
        label.TweenFade(0f, LEAVE_SECONDS).OnComplete(() => GameObject.SetActive(false));
    }

    private void OnChestAnimComplete(FigureTrackEntry entry)
    {
        if (entry.Name == ANIM_OPEN)
        {
            _skeleton?.GameObject.SetActive(false);
        }
    }
}
