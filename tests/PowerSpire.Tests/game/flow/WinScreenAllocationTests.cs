using PowerSpire.Game;
using PowerSpire.Game.Flow;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Device;
using PowerSpire.Tests.Platform;
using PowerSpire.Ui.Rewards;

namespace PowerSpire.Tests.Game.Flow;

/// <summary>Steady frames of the win screen make no garbage: the swinging arrow and the flying coins (their first frames aside).</summary>
public class WinScreenAllocationTests
{
    [Fact]
    public void The_swinging_arrow_and_the_flying_bonus_coins_allocate_nothing_frame_by_frame()
    {
        var (rig, win) = WinScreenSpinning(gold: 5000);

        // A first sweep over every cell, then the swing alone.
        rig.Run(200);
        Assert.Equal(0, Allocated(rig, 240));

        Application.IsDevelopmentEditor = true;
        win.WatchAdsRewardOnClick();
        rig.Run(2);
        var flight = win.bonusFlight!;
        var flying = 0L;
        while (flight.Landed < flight.Count)
        {
            // Counted once every copy is out of its spares and flying; the first landing starts the count-up, which makes its texts then.
            var landed = flight.Landed;
            var bytes = Allocated(rig, 1);
            if (flight.Sent > 0 && (landed > 0 || flight.Landed == 0))
            {
                flying += bytes;
            }
        }

        Assert.Equal(0, flying);
    }

    [Fact]
    public void The_opening_coin_flight_allocates_nothing_frame_by_frame()
    {
        var (rig, scene) = LevelWon();
        rig.Until(() => scene._screenWin!.ActiveInHierarchy, 300);
        var win = scene._screenWin!.GetComponentInChildren<WinUI>(true)!;
        rig.Until(() => win.goldFlight is { Sent: > 0 }, 300);
        var flight = win.goldFlight!;
        var flying = 0L;
        var frames = 0;
        var done = false;
        for (var guard = 0; guard < 600 && !done; guard++)
        {
            // The first landing starts the total's count-up (its texts made then); the first landing once every
            // copy is out ends the flight and opens what comes next. Every other frame of the flight is counted.
            var landed = flight.Landed;
            var bytes = Allocated(rig, 1);
            var landedNow = flight.Landed > landed;
            done = landedNow && flight.Sent == flight.Count;
            if (!done && !(landedNow && landed == 0))
            {
                flying += bytes;
                frames++;
            }
        }

        Assert.True(done);
        Assert.True(frames > 30, $"{frames} frames counted");
        Assert.Equal(0, flying);
    }

    [Fact]
    public void The_next_button_slides_in_and_fades_in_without_making_anything()
    {
        var (rig, win) = WinScreenSpinning();

        // Past the count-up of the gold won, the wait for the way on, its slide and its fade.
        rig.Run(60);
        Assert.False(win._btnNext.GameObject.ActiveSelf);
        Func<bool> pressable = () => win._btnNext.Interactable;
        AllocationCount.SoundsMade();
        var before = GC.GetAllocatedBytesForCurrentThread();
        rig.Until(pressable, 300);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(win._btnNext.GameObject.ActiveSelf);
        Assert.Equal(0, bytes);
    }

    // Level 5 won, its win screen open with the gold won counted in and the arrow swinging.
    private static (FlowRig Rig, WinUI Win) WinScreenSpinning(int? gold = null)
    {
        var (rig, scene) = LevelWon(gold);
        rig.Until(() => scene._screenWin!.ActiveInHierarchy, 300);
        var win = scene._screenWin!.GetComponentInChildren<WinUI>(true)!;
        rig.Until(() => win._spinBonusGold.ActiveInHierarchy, 600);
        return (rig, win);
    }

    // Level 5 just won: its win screen opens two seconds later.
    private static (FlowRig Rig, GamePlayScene Scene) LevelWon(int? gold = null)
    {
        var rig = FlowRig.Create();
        RewardServices.Reset();
        FlowRig.NormalLevels(10, 1);
        MainModel.totalGold = gold ?? MainModel.totalGold;
        var scene = rig.PlayLevel(5);
        rig.UntilPlayable();
        GameController.WinCastle();
        return (rig, scene);
    }

    private static long Allocated(FlowRig rig, int frames)
    {
        AllocationCount.SoundsMade();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
        {
            rig.Engine.Step(Frames.Step);
        }

        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
