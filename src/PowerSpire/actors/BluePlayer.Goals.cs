using System.Collections;
using System.Globalization;
using System.Numerics;
using PowerSpire.Board;
using PowerSpire.Game;
using PowerSpire.Level;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Routines;
using PowerSpire.Platform.Tweening;
using PowerSpire.Platform.Ui;

namespace PowerSpire.Actors;

/// <summary>Passing a target: conquest and goal tests, floor re-opening and the power label's count.</summary>
public sealed partial class BluePlayer
{
    /// <summary>Done with a target: a killed enemy leaves the registry, then the pass step and, for power changes, the label count.</summary>
    public void OnDoneAttack(bool isRemoveTarget)
    {
        if (_target is RedEnemy enemy && _target.type == TargetType.Enemy && isRemoveTarget)
        {
            EnemyPool.Instance.RemoveEnemy(enemy);
        }

        OnPassTarget();
        if (_target is Ally or ObjectKey or ObjectTreasure)
        {
            return;
        }

        UpdateHealthLabel();
    }

    /// <summary>The pass step: a special key is claimed, the tower may be conquered, else its open floors are re-evaluated.</summary>
    public void OnPassTarget()
    {
        _state = State.Idle;
        if (_floor is { model: { } floor, keySpecial: { } key } && _board.ClaimSpecialKey(floor))
        {
            key.OnClaim();
        }

        var castle = _castle;
        if (castle == null)
        {
            return;
        }

        var isClear = castle.model?.isClear ?? castle.isClear;
        if (PlayRules.IsTowerWon(isClear, _board.towers.Count == 1, IsGoalMet(_goal), MainModel.isLevelBonus))
        {
            GameController.WinCastle();
            return;
        }

        if (_floor != null)
        {
            castle.OnLockFloor(_floor);
        }

        if (MainModel.isTutorial)
        {
            GameController.EnableTutorial(true, false);
        }
    }

    /// <summary>True when no living enemy is left in the level.</summary>
    public bool IsKillAllEnemies() => IsGoalMet(WinType.KillEnemies);

    /// <summary>True when the target just passed is an ally.</summary>
    public bool IsSaveAlly() => IsGoalMet(WinType.SaveAlly);

    /// <summary>True when the target just passed is a treasure chest.</summary>
    public bool IsFindTreasure() => IsGoalMet(WinType.FindTreasure);

    private bool IsGoalMet(WinType goal) => PlayRules.IsGoalMet(goal, _target?.kind ?? SlotKind.Empty, _board.hasEnemiesLeft);

    /// <summary>Counts the power label from the power it shows to <paramref name="to"/> by <paramref name="step"/> over about <paramref name="duration"/> seconds.</summary>
    public IEnumerator PlayAnimTextHealth(Text label, int to, int step, float duration)
    {
        ArgumentNullException.ThrowIfNull(label);

        // The hero keeps the number the label shows: the count starts from it, never from the label's text.
        var shown = _shownHealth;
        var distance = Math.Abs((long)to - shown);
        if (distance == 0)
        {
            yield break;
        }

        var delay = duration / distance * step;
        var frame = Time.DeltaTime;
        if (delay < frame)
        {
            delay = frame;
            step = (int)Math.Clamp(frame * distance / duration, 1, int.MaxValue);
        }

        step = Math.Max(1, step);
        while (shown != to)
        {
            shown = shown < to ? (int)Math.Min((long)shown + step, to) : (int)Math.Max((long)shown - step, to);
            _shownHealth = shown;
            label.Value = shown.ToString(CultureInfo.InvariantCulture).FormatBigNumber(",");
            yield return new WaitForSeconds(delay);
        }
    }

    private void UpdateHealthLabel()
    {
        if (textHealth == null || !textHealth.IsActiveAndEnabled)
        {
            return;
        }

        textHealth.StopCoroutine(_animTextHealth);

        // The count belongs to the label, so it finishes even when the hero's input is switched off.
        _animTextHealth = textHealth.StartCoroutine(PlayAnimTextHealth(textHealth, _board.power, 1, 0.5f));
        Tweens.Kill(textHealth.Transform, complete: true);
        textHealth.Transform.PunchScale(Vector2.One, 0.5f, 0, 0.5f);
    }
}
