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
        var outcome = PlayRules.Fight(_health, enemy.point, enemy.shield);
        var won = outcome.HeroWins;
        if (won)
        {
            _health = outcome.PowerAfter;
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

        EmptyFirstSlot();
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
        EmptyFirstSlot();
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
        _floor?.Clear();
        ActorSounds.Play(GameConstant.AUDIO_SLASH_DOWN);
    }

    /// <summary>Takes power by subtracting or dividing (0 gives 0, −1 negates); at 0 or below the hero dies.</summary>
    public void GetDamage(int damage, PowerChange change)
    {
        _health = change is PowerChange.Subtract or PowerChange.Divide ? PlayRules.Apply(change, _health, damage) : _health;
        if (PlayRules.IsDead(_health))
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
        _health = change is PowerChange.Add or PowerChange.Multiply ? PlayRules.Apply(change, _health, health) : _health;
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

    /// <summary>The first floor of the hero's tower, bottom first, whose lock is the key type; none, with a designer note, when there is none.</summary>
    public FloorNode? FindFloorLocked(string keyType)
    {
        PlayReaction(GameConstant.ANIM_PLAYER_RESCURE);
        ActorSounds.Play(GameConstant.AUDIO_BOOST);
        var at = _castle != null ? PlayRules.FloorOpenedBy(_castle.floorNodes, LockOf, keyType) : -1;
        if (at >= 0)
        {
            return _castle!.floorNodes[at];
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

    private static string LockOf(FloorNode floor) => floor.lockType;

    private void EmptyFirstSlot() => _floor?.SetSlotState(_floor.firstEnemyPosition, SlotType.Empty);
}
