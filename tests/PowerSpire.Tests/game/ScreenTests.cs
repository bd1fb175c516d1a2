/*
 * Sets the engine's screen size and checks the tablet flag, reference resolution and banner flag
 * that MainModel derives from it.
 */
using System.Numerics;
using PowerSpire.Game;

namespace PowerSpire.Tests.Game;

public class ScreenTests
{
    /// <summary>
    /// The limit is inclusive: 1536/2048 is exactly 0.75 and a tablet, while 1000/1334, about
    /// 0.7496, is not.
    /// </summary>
    [Theory]
    [InlineData(1536, 2048, true, 1600, 2150)]
    [InlineData(900, 1200, true, 1600, 2150)]
    [InlineData(1080, 1920, false, 1080, 1920)]
    [InlineData(1000, 1334, false, 1080, 1920)]
    public void A_screen_of_ratio_three_quarters_or_more_is_a_tablet_without_banner(int width, int height, bool tablet, int refX, int refY)
    {
        var engine = ModelFixture.Fresh();
        engine.ScreenSize = new Vector2(width, height);

        MainModel.SetReferenceResolution();
        MainModel.CheckShowBanner();

        Assert.Equal(tablet, MainModel.isTablet);
        Assert.Equal(new Vector2(refX, refY), MainModel.referenceResolution);
        Assert.Equal(!tablet, MainModel.isShowBanner);
    }
}
