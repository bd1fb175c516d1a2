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
            // Every frame from the copies' scatter to the last landing, the count-up's start included.
            flying += Allocated(rig, 1);
        }

        Assert.Equal(0, flying);
    }

    [Fact]
    public void The_opening_and_its_coin_flight_allocate_nothing_after_the_first_frame()
    {
        var (rig, scene) = LevelWon();
        rig.Until(() => scene._screenWin!.ActiveInHierarchy, 300);
        var win = scene._screenWin!.GetComponentInChildren<WinUI>(true)!;

        // The first frame builds the screen and sets up its flight; from there on nothing is made.
        Allocated(rig, 1);
        var flight = win.goldFlight!;
        var flying = 0L;
        var frames = 0;
        var done = false;
        for (var guard = 0; guard < 600 && !done; guard++)
        {
            // Every frame of the flight, the first landing that starts the total's count-up included, and the
            // landing that ends it and opens what comes next.
            var landed = flight.Landed;
            flying += Allocated(rig, 1);
            frames++;
            done = flight.Landed > landed && flight.Sent == flight.Count;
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
