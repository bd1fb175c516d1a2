/*
 * Deserializes one JSON skin entry per case and checks which single state ItemSkinRules.StateOf
 * picks when several fields could apply.
 */
using PowerSpire.Game;
using PowerSpire.Ui.Shop;

namespace PowerSpire.Tests.Ui.Shop;

public class ItemSkinRulesTests
{
    /// <summary>
    /// Ownership comes first: 90 is worn, and 12 is owned, so its price no longer matters. After
    /// that gold wins over diamond, diamond over ads and ads over spin. With level 9 reached,
    /// rescue 10 and 9 stay Rescue, while 8 is passed and gives WatchAds.
    /// </summary>
    [Theory]
    [InlineData("""{"skin":"90"}""", ItemSkinState.Used)]
    [InlineData("""{"skin":"12","gold":100}""", ItemSkinState.Bought)]
    [InlineData("""{"skin":"5","gold":100,"diamond":3}""", ItemSkinState.BuyGold)]
    [InlineData("""{"skin":"5","diamond":3,"ads":true}""", ItemSkinState.BuyDiamond)]
    [InlineData("""{"skin":"5","ads":true,"spin":true}""", ItemSkinState.WatchAds)]
    [InlineData("""{"skin":"5","spin":true}""", ItemSkinState.Spin)]
    [InlineData("""{"skin":"5","dailyReward":true,"treasure":true}""", ItemSkinState.DailyReward)]
    [InlineData("""{"skin":"5","rescue":10}""", ItemSkinState.Rescue)]
    [InlineData("""{"skin":"5","rescue":9}""", ItemSkinState.Rescue)]
    [InlineData("""{"skin":"5","rescue":8}""", ItemSkinState.WatchAds)]
    [InlineData("""{"skin":"5","treasure":true}""", ItemSkinState.Treasure)]
    [InlineData("""{"skin":"5"}""", null)]
    public void The_first_rule_that_applies_decides_the_state(string entry, ItemSkinState? expected)
    {
        // System.Text.Json ignores public fields by default, so IncludeFields lets it fill those
        // of SkinInfo.
        var info = System.Text.Json.JsonSerializer.Deserialize<SkinInfo>(entry, new System.Text.Json.JsonSerializerOptions { IncludeFields = true })!;

        var state = ItemSkinRules.StateOf(info, ["90", "12"], "90", levelReached: 9);

        Assert.Equal(expected, state);
    }
}
