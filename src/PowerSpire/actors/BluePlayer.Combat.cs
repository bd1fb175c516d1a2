using System.Collections;
using PowerSpire.Board;
using PowerSpire.Game;
using PowerSpire.Level;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Figures;
using PowerSpire.Platform.Routines;
using PowerSpire.Platform.Tweening;

namespace PowerSpire.Actors;

/// <summary>The rule book: what the hero does with the target in front of him and how his power changes.</summary>
public sealed partial class BluePlayer
{
    /// <summary>Seconds between the outcome of a fight and its sound or the hero's death.</summary>
    public const float FightDelay = 0.25f;

    /// <summary>The action step: the bonus stroke, a rescue, a pick-up or a fight.</summary>
    public IEnumerator Action()
    {
        if (MainModel.isLevelBonus)
        {
            yield return AttackOneShot();
            yield break;
        }

        switch (_target)
        {
            case Ally ally:
                RescueAlly(ally);
                break;
            case MapObject item:
                yield return PickUpItem(item);
                break;
            case RedEnemy enemy:
                yield return Attack(enemy);
                break;
            default:
                Log.Error("=============BluePlayer action: no target on the floor");
                _state = State.Idle;
                break;
        }
    }

    /// <summary>The fight: the hero wins when the enemy's strength (its shield while it has one) is below his power.</summary>
    public IEnumerator Attack(RedEnemy enemy)
    {
        ArgumentNullException.ThrowIfNull(enemy);
        _state = State.Attacking;
        Play(GameConstant.ANIM_PLAYER_ATTACK, false);
        enemy.Attack(this);
        var outcome = FightFront();
        var won = outcome.HeroWins;
        if (won)
        {
            if (outcome.EnemyLeaves)
            {
                EmptyFirstSlot();
            }

            OnDoneAttack(outcome.EnemyLeaves);
            enemy.BeHit();
        }

        yield return new WaitForSeconds(FightDelay);
        if (MainModel.vibraState == 1)
        {
            ActorSounds.Vibrate(200);
        }

        if (won)
        {
            ActorSounds.Play(GameConstant.AUDIO_SLASH_DOWN);
        }
        else
        {
            EffectBurst.Play(_effectBlood);
            Die();
        }

        yield return null;
    }

    /// <summary>The pick-up: the object acts on the hero and is gone.</summary>
    public IEnumerator PickUpItem(MapObject item)
    {
        ArgumentNullException.ThrowIfNull(item);
        _state = State.Attacking;
        item.DoAction(this);
        if (_state == State.Die)
        {
            yield break;
        }

        TakeFirstTarget();
        OnDoneAttack(true);
        if (item.GetType() == typeof(ObjectTreasure))
        {
            Play(GameConstant.ANIM_PLAYER_ATTACK, false);
            yield return new WaitForSeconds(FightDelay);
            ActorSounds.Play(GameConstant.AUDIO_SLASH_DOWN);
        }
    }

    /// <summary>The rescue of an ally.</summary>
    public void RescueAlly(Ally ally)
    {
        ArgumentNullException.ThrowIfNull(ally);
        TakeFirstTarget();
        OnDoneAttack(true);
        Play(GameConstant.ANIM_PLAYER_RESCURE, false);
        ActorSounds.Play(GameConstant.AUDIO_HEAL);
        ally.Cheer();
    }

    /// <summary>The bonus stroke: the hero dashes along the floor and every object on it acts on him.</summary>
    public IEnumerator AttackOneShot()
    {
        _state = State.Attacking;
        _isOneShot = true;
        Play(GameConstant.ANIM_PLAYER_ATTACK_PIG_1, false);
        yield return new WaitForSeconds(0.3f);
        Transform.TweenAnchorPosX(300f, 0.2f).OnComplete(() =>
        {
            // An object met along the dash may have killed him; the dead do not finish the stroke.
            if (_state != State.Die)
            {
                Play(GameConstant.ANIM_PLAYER_ATTACK_PIG_2, false);
            }
        });

        // The objects meet the hero along the dash, not after it.
        if (_floor?.model is { } floor)
        {
            _board.TakeAll(floor);
        }

        _floor?.Clear();
        ActorSounds.Play(GameConstant.AUDIO_SLASH_DOWN);
    }

    /// <summary>Takes power by subtracting or dividing (0 gives 0, −1 negates); at 0 or below the hero dies.</summary>
    public void GetDamage(int damage, PowerChange change)
    {
        if (change is PowerChange.Subtract or PowerChange.Divide)
        {
            _board.ChangePower(change, damage);
        }

        if (PlayRules.IsDead(_board.power))
        {
            Die();
            return;
        }

        PlayReaction(GameConstant.ANIM_PLAYER_HIT);
        ActorSounds.Play(GameConstant.AUDIO_BE_HIT);
    }

    /// <summary>Gives power by adding or multiplying, saturating at the 32-bit limits.</summary>
    public void Heal(int health, PowerChange change)
    {
        if (change is PowerChange.Add or PowerChange.Multiply)
        {
            _board.ChangePower(change, health);
        }

        EffectBurst.Play(_effectBoost);
        PlayReaction(GameConstant.ANIM_PLAYER_RESCURE);
        ActorSounds.Play(GameConstant.AUDIO_BOOST);
    }

    /// <summary>The hero dies and the level is lost.</summary>
    public void Die()
    {
        if (_state == State.Die)
        {
            return;
        }

        _state = State.Die;
        Play(GameConstant.ANIM_PLAYER_DEAD, false);
        if (textHealth != null)
        {
            textHealth.Enabled = false;
        }

        ActorSounds.Play(DeathSounds.Pick());
        GameController.LoseGame();
    }

    /// <summary>The key of a type is met: the board opens the floor of the hero's tower it opens, which is returned; none, with a designer note, when there is none.</summary>
    public FloorNode? FindFloorLocked(string keyType)
    {
        PlayReaction(GameConstant.ANIM_PLAYER_RESCURE);
        ActorSounds.Play(GameConstant.AUDIO_BOOST);
        var opened = _castle?.model is { } tower ? _board.OpenLock(tower, keyType, _prevFloor?.model) : null;
        if (opened != null && _castle!.FloorDrawing(opened) is { } view)
        {
            return view;
        }

        Log.Error($"======={LevelTexts.DESIGNER_NOTE}====BluePlayer can not find floor locked: Castle set key but lock is not set yet");
        return null;
    }

    // Inside the bonus stroke the stroke's own animation keeps the track, so its end still passes the floor.
    private void PlayReaction(string animation)
    {
        if (!_isOneShot)
        {
            Play(animation, false);
        }
    }

    // The fight is the board's: its numbers are those of the front target of the floor's model.
    private FightOutcome FightFront()
    {
        if (_floor?.model is { } floor)
        {
            return _board.Fight(floor, _floor.firstEnemyPosition);
        }

        Log.Error("=============BluePlayer attack: the floor has no model; the fight is lost");
        return new FightOutcome(false, _board.power, false);
    }

    // A target dealt with (collected, rescued) leaves the board's floor, then its slot.
    private void TakeFirstTarget()
    {
        if (_floor?.model is { } floor)
        {
            _board.Take(floor, _floor.firstEnemyPosition);
        }

        EmptyFirstSlot();
    }

    private void EmptyFirstSlot() => _floor?.SetSlotState(_floor.firstEnemyPosition, SlotType.Empty);
}
