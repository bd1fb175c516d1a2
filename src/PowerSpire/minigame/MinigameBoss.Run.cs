using System.Collections;
using System.Globalization;
using PowerSpire.Game;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Input;
using PowerSpire.Services;

namespace PowerSpire.Minigame;

/// <summary>The run itself: timer, touch, the watcher's look and its shots, and the two endings.</summary>
public sealed partial class MinigameBoss
{
    private const string ANIM_SHOOT = "fight_1_mix";
    private const string ANIM_MINION_IDLE = "idle";

    /// <summary>Locks every runner; dooms the player's runner if it is moving; returns the extra seconds the watcher keeps looking.</summary>
    public float Search()
    {
        var t = 0f;
        if (myPlayer != null)
        {
            myPlayer.mustStop = true;
            if (!myPlayer.dead && myPlayer.IsMoving())
            {
                myPlayer.mustDead = true;
                t = SHOT_GAP;
            }
        }

        for (var i = 0; i < players.Count; i++)
        {
            var runner = players[i];
            if (runner.dead)
            {
                continue;
            }

            runner.mustStop = true;
            if (runner.IsMoving())
            {
                t += SHOT_GAP;
            }
        }

        return t;
    }

    /// <summary>Shoots every runner still counted as moving, the player's last.</summary>
    public void KillPlayer()
    {
        // Most looks catch no one: no shooting for those.
        if (AnyoneMoving())
        {
            _nextShot = 0;
            _shots = 0;
            ShootNext();
        }
    }

    /// <summary>Lets every runner move again; the watcher has turned away.</summary>
    public void UnLockAllPlayer()
    {
        if (myPlayer != null)
        {
            myPlayer.mustStop = false;
        }

        for (var i = 0; i < players.Count; i++)
        {
            players[i].mustStop = false;
        }
    }

    /// <summary>The player's runner has crossed the finish: the level is won.</summary>
    public void Win()
    {
        if (_ended)
        {
            return;
        }

        _ended = true;
        _ready = false;
        StopCoroutine(_timer);
        boss?.Hold();
        if (_finishCollider != null)
        {
            _finishCollider.Enabled = false;
        }

        GameController.WinGame();
        TrackingManager.CompleteLevel(_levelPlaying);
    }

    // The touch comes through the event system, so a press taken by a button over the course is not a run.

    /// <inheritdoc/>
    public void OnPointerDown(PointerEventData eventData) => RunDown();

    /// <inheritdoc/>
    public void OnPointerUp(PointerEventData eventData) => RunUp();

    /// <inheritdoc/>
    protected override void Update()
    {
        // Space or the south button held is a finger held on the course.
        var held = KeyInput.Current?.IsHeld(InputAction.Submit) == true;
        if (held == _keyHeld)
        {
            return;
        }

        _keyHeld = held;
        if (held)
        {
            RunDown();
        }
        else
        {
            RunUp();
        }
    }

    private void RunDown()
    {
        if (CanRun())
        {
            SetText(textHint, string.Empty);
            myPlayer!.Move();
        }
    }

    private void RunUp()
    {
        if (CanRun())
        {
            myPlayer!.Stop();
        }
    }

    private bool AnyoneMoving()
    {
        for (var i = 0; i < players.Count; i++)
        {
            if (players[i].IsMoving())
            {
                return true;
            }
        }

        return myPlayer != null && myPlayer.IsMoving();
    }

    private bool CanRun() => _ready && myPlayer != null && !myPlayer.dead && myPlayer.isMe;

    private void OnReady()
    {
        _ready = true;
        _startTime = Time.Now;
        _timer = StartCoroutine(Timer());
    }

    private IEnumerator Timer()
    {
        while (GetRemainTime() > 0f)
        {
            yield return _second;
            SetText(textTime, TimeText((int)MathF.Round(GetRemainTime())));
        }

        SetText(textTime, TimeText(0));
        _ready = false;
        myPlayer?.ForceDead();
        for (var i = 0; i < players.Count; i++)
        {
            players[i].ForceDead();
        }

        boss?.Finish();
    }

    // One crowd runner a shot gap, down the lanes; the player's runner last.
    private void ShootNext()
    {
        while (_nextShot < players.Count)
        {
            var runner = players[_nextShot++];
            if (runner.dead || !runner.IsMoving())
            {
                continue;
            }

            Shoot(_shots++);
            runner.Finish();
            _shotTimer.Start(SHOT_GAP);
            return;
        }

        if (myPlayer != null && myPlayer.IsMoving())
        {
            Shoot(_shots);
            myPlayer.Finish();
            StartCoroutine(Lose());
        }
    }

    private void Shoot(int shot)
    {
        if (minions.Count == 0)
        {
            Log.Warning("==========MinigameBoss: No minion to shoot");
            return;
        }

        var minion = minions[shot % minions.Count];
        minion.SetAnimation(0, ANIM_SHOOT, false);
        minion.AddAnimation(0, ANIM_MINION_IDLE, true);
    }

    private IEnumerator Lose()
    {
        if (_ended)
        {
            yield break;
        }

        _ended = true;
        _ready = false;
        StopCoroutine(_timer);
        boss?.Hold();
        yield return null;
        GameController.LoseGame();
    }
}
