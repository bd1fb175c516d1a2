using PowerSpire.Game;
using PowerSpire.Game.Flow;
using PowerSpire.Platform.Core;
using PowerSpire.Ui;
using PowerSpire.Ui.Rewards;
using PowerSpire.Ui.Shop;

namespace PowerSpire.Tests.Game.Flow;

/// <summary>What screens ask the renderer to make ready for the screen likely to open next.</summary>
public class PaintAheadTests
{
    [Fact]
    public void Home_asks_ahead_once_for_the_room_its_skin_shop_paints()
    {
        var renderer = new DrawOrderRenderer();
        var (rig, _) = HomeSceneTests.Open(level: 4, prepare: () => Engine.Current.Renderer = renderer);

        Assert.Equal([PaintAhead.ShopPixels], renderer.RoomAsked);
        rig.Click("BtnSkin");
        rig.Run(30);
        Assert.True(rig.Scene<PopupSkin>().GameObject.ActiveInHierarchy);
        Assert.Single(renderer.RoomAsked);
    }

    [Fact]
    public void A_won_level_asks_for_its_win_screen_pictures_before_the_screen_shows()
    {
        var rig = FlowRig.Create();
        RewardServices.Reset();
        FlowRig.NormalLevels(8, 1);
        var scene = rig.PlayLevel(5);
        rig.UntilPlayable();
        var renderer = new DrawOrderRenderer();
        rig.Engine.Renderer = renderer;

        GameController.WinCastle();
        rig.Run(2);
        Assert.False(scene._screenWin!.ActiveInHierarchy);
        var asked = renderer.PaintedAhead.ToHashSet();
        rig.Until(() => scene._screenWin.ActiveInHierarchy, 300);
        rig.Run(1);
        rig.Engine.Render(renderer);

        // The screen's panels, icons and hero as its first frame shows them; nothing of the level behind it. (The
        // hero's clothes follow the worn skin once the screen starts, so a few of the hero's parts asked for differ.)
        var drawn = renderer.Drawn.Select(d => d.Name).ToHashSet();
        Assert.Contains("rewards/coin", asked);
        Assert.Contains("rewards/icon-home", asked);
        Assert.Contains("fig/pig-body", asked);
        Assert.DoesNotContain(asked, name => name.StartsWith("bgs/", StringComparison.Ordinal));
        Assert.True(asked.Count(drawn.Contains) * 4 >= asked.Count * 3, $"{asked.Count(drawn.Contains)} of {asked.Count} drawn");
    }
}
