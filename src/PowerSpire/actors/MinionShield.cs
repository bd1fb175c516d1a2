/*
 * Gives an enemy two stages of defeat: with a shield up, the first BeHit only zeroes it, and the
 * next one starts the death inherited from RedEnemy. Attack, BeHit and the idle choice all read
 * the same shield value. The number changes at once, while the visible break follows through
 * BreakShield and OnAnimComplete.
 */
using System.Collections;
using System.Globalization;
using PowerSpire.Game;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Figures;
using PowerSpire.Platform.Routines;
using PowerSpire.Platform.Ui;

namespace PowerSpire.Actors;

/// <summary>An enemy carrying a shield that must be broken (by one fight) before it can be beaten.</summary>
public class MinionShield : RedEnemy
{
    /// <summary>The shield's number label.</summary>
    public Text? _textShield;

    /// <inheritdoc/>
    public override void Init(string type, int point, int shield, Color textHealthColor, int textPointLayer)
    {
        base.Init(type, point, shield, textHealthColor, textPointLayer);
        // Read after the base call, which stores the shield that PlayRules.ShieldOf returns, not
        // the raw argument.
        if (_textShield != null)
        {
            _textShield.Value = _shield.ToString(CultureInfo.InvariantCulture);
            _textShield.GameObject.SetActive(_shield > 0);
        }
    }

    /// <inheritdoc/>
    protected override string IdleAnimation => _shield > 0 ? GameConstant.ANIM_ENEMY_IDLE_SHIELD : GameConstant.ANIM_ENEMY_IDLE;

    /// <inheritdoc/>
    public override void Attack(BluePlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);

        // A hero stronger than both the shield and the minion is not fought back.
        if (_shield > 0 && _shield < player.health && _point < player.health)
        {
            // With shield 5 and point 8, a hero of 10 gets no attack, but a hero of 8 does, since
            // a tie is not stronger.
            return;
        }

        base.Attack(player);
    }

    /// <inheritdoc/>
    public override void BeHit()
    {
        if (_shield <= 0)
        {
            Die();
            return;
        }

        // Zeroed before the delayed show, so a second BeHit during the wait already kills and Idle
        // already picks the unshielded loop.
        _shield = 0;
        StartCoroutine(BreakShield());
    }

    /// <inheritdoc/>
    public override void OnAnimComplete(FigureTrackEntry? entry)
    {
        base.OnAnimComplete(entry);
        switch (entry?.Name)
        {
            case GameConstant.ANIM_ENEMY_HIT_SHIELD:
                // The one-shot clips chain by completion: hit, then broken, then the idle loop.
                Play(GameConstant.ANIM_ENEMY_IDLE_SHIELD_BROKEN, false);
                break;
            case GameConstant.ANIM_ENEMY_IDLE_SHIELD_BROKEN:
                Play(GameConstant.ANIM_ENEMY_IDLE, true);
                break;
        }
    }

    private IEnumerator BreakShield()
    {
        yield return new WaitForSeconds(0.25f);
        Play(GameConstant.ANIM_ENEMY_HIT_SHIELD, false);
        _textShield?.GameObject.SetActive(false);
    }
}
