/*
 * Tests the rate-us popup: when the win screen offers it, what each star count leads to, and what
 * is reported to analytics. A clicked star is reported at once, while the step that follows,
 * closing or moving to the second page, comes half a second later. The tests therefore check the
 * state shortly before and after that moment. Open prepares fixture, popup and manager for all
 * tests but the first, which goes through the win screen.
 */
using PowerSpire.Game;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Device;
using PowerSpire.Platform.Ui;
using PowerSpire.Scenes.Popups;
using PowerSpire.Tests.Ui.LevelSelect;
using PowerSpire.Tests.Ui.Rewards;
using PowerSpire.Ui;
using PowerSpire.Ui.Settings;

namespace PowerSpire.Tests.Ui.Settings;

public class RateUsTests
{
    /// <summary>
    /// Level 6 is a rate-us level; its neighbours 5 and 7 show that the match is exact and not a
    /// lower limit.
    /// </summary>
    [Theory]
    [InlineData(5, false)]
    [InlineData(6, true)]
    [InlineData(7, false)]
    public void The_win_screen_offers_it_at_the_rate_us_levels_only(int reached, bool shown)
    {
        var f = new RewardFixture();
        RewardFixture.Levels(50, 1, RewardFixture.Types(12));
        RewardFixture.Reach(reached, reached);
        var popups = new GameObject("popups", f.Canvas).AddComponent<PopupManager>();
        var win = PowerSpire.Scenes.Rewards.RewardScreens.BuildInGame(f.Canvas, popups: popups).Win.Screen;
        var rate = RateUsPopupBuilder.Build(f.Canvas);
        // Must be set before the win screen is shown, since the screen opens the popup through
        // this manager.
        popups._rateUs = rate.GameObject;

        win.GameObject.SetActive(true);
        f.Run(0.5f);

        Assert.Equal(shown, rate.GameObject.ActiveSelf);
    }

    [Fact]
    public void Three_stars_close_it_after_half_a_second_with_no_satisfied_report()
    {
        var (f, rate) = Open();

        // Stars are indexed from zero, so index 2 is the third star; it and those before it light
        // up.
        f.Click(rate.m_stars[2]);
        Assert.Equal(["W", "W", "W", "B", "B"], Stars(rate));
        // 0.3 seconds lie before the delayed step, and the further 0.6 carry the popup past it and
        // through its closing.
        f.Run(0.3f);
        Assert.True(rate.GameObject.ActiveSelf);
        f.Run(0.6f);

        Assert.False(rate.GameObject.ActiveSelf);
        Assert.Equal([3L], Ratings());
        Assert.DoesNotContain("RATING_GOOD", PopupFixture.Analytics.Names);
    }

    [Fact]
    public void Five_stars_lead_to_the_thank_you_page_and_both_reports()
    {
        var (f, rate) = Open();

        f.Click(rate.m_stars[4]);
        // Still on the star page at 0.3 seconds; the next 0.3 cross the half-second mark.
        f.Run(0.3f);
        Assert.True(rate.m_content1.ActiveSelf);
        f.Run(0.3f);

        Assert.False(rate.m_content1.ActiveSelf);
        Assert.True(rate.m_content2.ActiveSelf);
        Assert.True(rate.GameObject.ActiveSelf);
        Assert.Equal([5L], Ratings());
        Assert.Contains("RATING_GOOD", PopupFixture.Analytics.Names);
    }

    /// <summary>
    /// The second star's step, had it stayed pending, would have closed the popup. Only the step is
    /// replaced: both ratings, 2 and then 5, are still reported.
    /// </summary>
    [Fact]
    public void A_second_star_within_half_a_second_replaces_the_first_ones_step()
    {
        var (f, rate) = Open();

        f.Click(rate.m_stars[1]);
        f.Run(0.2f);
        f.Click(rate.m_stars[4]);
        f.Run(1f);

        Assert.True(rate.GameObject.ActiveSelf);
        Assert.True(rate.m_content2.ActiveSelf);
        Assert.Equal([2L, 5L], Ratings());
    }

    /// <summary>
    /// On the desktop no link is opened, but the popup closes all the same.
    /// </summary>
    [Theory]
    [InlineData(RuntimePlatform.Android, "market://details?id=com.powerspire.game")]
    [InlineData(RuntimePlatform.Desktop, null)]
    public void The_store_button_opens_the_store_page_on_phones_and_closes(RuntimePlatform platform, string? link)
    {
        var (f, rate) = Open();
        Application.Platform = platform;
        f.Click(rate.m_stars[3]);
        f.Run(0.6f);

        f.Click(rate.m_content2.GetComponentsInChildren<Button>(true).First(b => b.GameObject.Name == "btn-rate"));
        f.Run(0.4f);

        Assert.Equal(link, Application.LastOpenedUrl);
        Assert.False(rate.GameObject.ActiveSelf);
    }

    [Fact]
    public void Every_showing_starts_on_the_star_page_with_dark_stars()
    {
        var (f, rate) = Open();
        f.Click(rate.m_stars[4]);
        f.Run(0.6f);
        // Closed while on the second page with lit stars, so the next showing has something to
        // reset.
        GameController.ClosePopup(PopupType.RateUs);
        f.Run(0.4f);

        f.Open(PopupType.RateUs);

        Assert.True(rate.m_content1.ActiveSelf);
        Assert.False(rate.m_content2.ActiveSelf);
        Assert.Equal(["B", "B", "B", "B", "B"], Stars(rate));
    }

    private static (PopupFixture F, PopupRateUs Rate) Open()
    {
        var f = new PopupFixture();
        var rate = RateUsPopupBuilder.Build(f.Canvas);
        f.Popups._rateUs = rate.GameObject;
        f.Open(PopupType.RateUs);
        return (f, rate);
    }

    /// <summary>
    /// Turns each colour into a letter, W for lit and B for dark. Any other colour becomes "?" and
    /// fails the comparison.
    /// </summary>
    private static string[] Stars(PopupRateUs rate) => rate.m_stars.Select(s => s.Color == rate._starOn ? "W" : s.Color == rate._starOff ? "B" : "?").ToArray();

    /// <summary>
    /// Takes the star count from the first parameter of each event, in the order sent. The name is
    /// compared whole, so RATING_GOOD is left out.
    /// </summary>
    private static long[] Ratings() =>
        PopupFixture.Analytics.Events.Where(e => e.Name == "RATING").Select(e => e.Parameters[0].Integer).ToArray();
}
