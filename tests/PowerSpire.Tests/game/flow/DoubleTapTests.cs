using PowerSpire.Game;
using PowerSpire.Game.Flow;
using PowerSpire.Level;
using PowerSpire.Platform;
using PowerSpire.Ui.LevelSelect;

namespace PowerSpire.Tests.Game.Flow;

/// <summary>A player taps twice on a pay or buy button, the second tap while its popup closes: one payment only.</summary>
public class DoubleTapTests
{
    /// <summary>Frames between the two taps of a quick double tap (the popup's close takes 15).</summary>
    private const int TapGap = 4;

    [Fact]
    public void A_premium_level_paid_with_a_double_tap_is_paid_once()
    {
        var rig = FlowRig.Create();
        PremiumLevels(12, diamonds: 6);
        MainModel.totalDiamond = 20;
        rig.PlayLevel(12);
        rig.UntilPlayable();
        var popup = rig.Scene<PopupLevelChallenge>();
        rig.Until(() => popup.GameObject.ActiveInHierarchy && popup._btnCostMoney!.IsInteractable(), 120);
        rig.Run(20);

        DoubleTap(rig, popup._btnCostMoney!);

        Assert.Equal(14, MainModel.totalDiamond);
        Assert.True(MainModel.IsChallengePaid(12));
        Assert.False(popup.GameObject.ActiveSelf);
    }

    internal static void DoubleTap(FlowRig rig, Component button)
    {
        rig.Pointer.Click(button.GameObject).Wait(TapGap).Click(button.GameObject);
        rig.Until(() => rig.Pointer.IsIdle, 60);
        rig.Run(30);
    }

    /// <summary>Normal levels up to a premium one priced in diamonds, each of one tower.</summary>
    private static void PremiumLevels(int premium, int diamonds)
    {
        var files = new List<LevelFile>();
        for (var i = 0; i <= premium + 1; i++)
        {
            var type = i == premium ? "superhard" : "normal";
            var require = i == premium ? $$"""{"diamond":{{diamonds}}}""" : "{}";
            files.Add(new LevelFile($"level-{i}", $$$"""{"goal":"","levelType":"{{{type}}}","player":{"point":10},"gold":50,"diamond":1,"require":{{{require}}},"castles":[{"floors":[{"slot3":{"type":"enemy-1","point":1}}]}]}"""));
        }

        MainModel.LoadLevelConfig(files);
    }
}
