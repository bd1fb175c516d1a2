/*
 * Checks how MainModel's static fields travel to and from PlayerPrefs: defaults on a fresh store,
 * round trips through the key names, and repair of stored values that are garbled or out of range.
 * The tests start from ModelFixture.Fresh, then load, and often save, reset and load again. Field
 * names are given as text and reached by reflection, so one test body serves many fields. Repairs
 * must also leave a log entry that names the key or the bad text.
 */
using System.Reflection;
using PowerSpire.Game;
using PowerSpire.Platform.Storage;

namespace PowerSpire.Tests.Game;

public class StoredFieldTests
{
    /// <summary>
    /// Finds public static fields, not properties. A renamed field, or one turned into a property,
    /// gives null here and fails at run time, not at compile time.
    /// </summary>
    private static object? Field(string name) => typeof(MainModel).GetField(name, BindingFlags.Public | BindingFlags.Static)!.GetValue(null);

    private static void SetField(string name, object value) => typeof(MainModel).GetField(name, BindingFlags.Public | BindingFlags.Static)!.SetValue(null, value);

    /// <summary>
    /// Joins a list with bars inside brackets, so 90 and 12 show as [90|12]. An empty list and a
    /// list holding one empty text both show as [].
    /// </summary>
    private static string Show(object? value) => value is List<string> list ? "[" + string.Join("|", list) + "]" : $"{value}";

    [Theory]
    [InlineData("level", "0")]
    [InlineData("levelPlaying", "0")]
    [InlineData("totalGold", "0")]
    [InlineData("totalDiamond", "0")]
    [InlineData("unlockedSkins", "[90]")]
    [InlineData("usedSkin", "90")]
    [InlineData("keyCount", "0")]
    [InlineData("piggyBankGold", "0")]
    [InlineData("soundState", "1")]
    [InlineData("musicState", "1")]
    [InlineData("vibraState", "1")]
    [InlineData("currentTreasureSkinIndex", "0")]
    [InlineData("backgroundIndex", "0")]
    [InlineData("levelsChallengePassed", "[]")]
    [InlineData("levelsChallengePaid", "[]")]
    public void A_fresh_store_loads_the_defaults(string field, string expected)
    {
        ModelFixture.Fresh();

        MainModel.LoadGame();

        Assert.Equal(expected, Show(Field(field)));
        Assert.True(MainModel.isTutorial);
    }

    /// <summary>
    /// The diamond total keeps its -3, while a stored coin total of -5 is raised to 0 in the range
    /// test below.
    /// </summary>
    [Theory]
    [InlineData("level", "map-level", 42)]
    [InlineData("totalGold", "user-coin", 1250)]
    [InlineData("totalDiamond", "user-diamond", -3)]
    [InlineData("keyCount", "key-count", 2)]
    [InlineData("piggyBankGold", "piggy-bank-gold", 700)]
    [InlineData("soundState", "sound-setting", 0)]
    [InlineData("musicState", "music-setting", 0)]
    [InlineData("vibraState", "vibra-setting", 0)]
    [InlineData("currentTreasureSkinIndex", "treasure-skin", 5)]
    [InlineData("backgroundIndex", "background-ingame", 4)]
    public void An_integer_field_round_trips_through_its_key(string field, string key, int value)
    {
        ModelFixture.Fresh();
        MainModel.LoadGame();
        SetField(field, value);

        MainModel.SaveGame();
        // Wipes the values in memory, so that the load has to bring them back from the store.
        MainModel.ResetRunTimeValues();
        MainModel.LoadGame();

        // The fallback is a number no case uses, so a key that was never written cannot pass as a
        // match.
        Assert.Equal(value, PlayerPrefs.GetInt(key, int.MinValue));
        Assert.Equal(value, Field(field));
    }

    /// <summary>
    /// The text ",12" splits into an empty entry and 12, and the empty one must survive both ways.
    /// </summary>
    [Theory]
    [InlineData("unlockedSkins", "unlock-skins", "90,12,7")]
    [InlineData("levelsChallengePassed", "levels_challenge_passed", "3,7")]
    [InlineData("levelsChallengePaid", "levels_challenge_paid", ",12")]
    public void A_list_field_round_trips_as_comma_joined_text(string field, string key, string stored)
    {
        ModelFixture.Fresh();
        MainModel.LoadGame();
        SetField(field, stored.Split(',').ToList());

        MainModel.SaveGame();
        MainModel.ResetRunTimeValues();
        MainModel.LoadGame();

        Assert.Equal(stored, PlayerPrefs.GetString(key, "absent"));
        Assert.Equal(stored.Split(','), (List<string>)Field(field)!);
    }

    [Fact]
    public void The_worn_skin_round_trips_as_text()
    {
        ModelFixture.Fresh();
        MainModel.LoadGame();
        MainModel.usedSkin = "17";

        MainModel.SaveGame();
        MainModel.ResetRunTimeValues();
        MainModel.LoadGame();

        Assert.Equal("17", PlayerPrefs.GetString("current-skin", "absent"));
        Assert.Equal("17", MainModel.usedSkin);
    }

    [Fact]
    public void Saving_a_fresh_model_writes_empty_challenge_lists_and_the_default_skin()
    {
        ModelFixture.Fresh();
        MainModel.LoadGame();

        MainModel.SaveGame();

        // The fallback "absent" tells a key written with empty text from a key not written at all.
        Assert.Equal("", PlayerPrefs.GetString("levels_challenge_passed", "absent"));
        Assert.Equal("", PlayerPrefs.GetString("levels_challenge_paid", "absent"));
        Assert.Equal("90", PlayerPrefs.GetString("unlock-skins", "absent"));
        MainModel.LoadGame();
        // Splitting empty text gives one empty entry, so the list that was saved empty comes back
        // with a single blank item.
        Assert.Equal([""], MainModel.levelsChallengePassed);
        Assert.Equal(["90"], MainModel.unlockedSkins);
    }

    [Fact]
    public void The_level_in_play_starts_at_the_level_reached()
    {
        ModelFixture.Fresh();
        PlayerPrefs.SetInt("map-level", 9);
        // Set to something other than the stored 9, so the load is seen to overwrite it.
        MainModel.levelPlaying = 3;

        MainModel.LoadGame();

        Assert.Equal(9, MainModel.levelPlaying);
    }

    [Fact]
    public void A_number_stored_as_text_is_recovered_and_noted()
    {
        ModelFixture.Fresh();
        PlayerPrefs.SetString("user-coin", "250");

        MainModel.LoadGame();

        Assert.Equal(250, MainModel.totalGold);
        Assert.True(ModelFixture.LoggedWarningOrError("user-coin"));
    }

    [Fact]
    public void A_garbled_number_falls_back_to_its_default_with_an_error()
    {
        ModelFixture.Fresh();
        PlayerPrefs.SetString("sound-setting", "loud");
        // A good value beside the garbled one shows that a failed field does not spoil its
        // neighbour.
        PlayerPrefs.SetInt("user-diamond", 5);

        MainModel.LoadGame();

        Assert.Equal(1, MainModel.soundState);
        Assert.Equal(5, MainModel.totalDiamond);
        Assert.True(ModelFixture.LoggedWarningOrError("sound-setting"));
    }

    /// <summary>
    /// Values move to the nearest end of the range: a key count of 7 becomes 3 and one of -2
    /// becomes 0, while a background of 9 becomes 4.
    /// </summary>
    [Theory]
    [InlineData("key-count", 7, "keyCount", 3)]
    [InlineData("key-count", -2, "keyCount", 0)]
    [InlineData("background-ingame", 9, "backgroundIndex", 4)]
    [InlineData("treasure-skin", -1, "currentTreasureSkinIndex", 0)]
    [InlineData("user-coin", -5, "totalGold", 0)]
    [InlineData("piggy-bank-gold", -1, "piggyBankGold", 0)]
    public void A_stored_value_out_of_its_range_is_moved_into_it(string key, int stored, string field, int expected)
    {
        ModelFixture.Fresh();
        PlayerPrefs.SetInt(key, stored);

        MainModel.LoadGame();

        Assert.Equal(expected, Field(field));
        Assert.True(ModelFixture.LoggedWarningOrError(key));
    }

    [Fact]
    public void A_challenge_entry_that_is_not_a_number_is_dropped_and_the_rest_kept()
    {
        ModelFixture.Fresh();
        // Holds three things to tidy: abc is not a number, 7 has a space before it, and 3 comes
        // twice. What remains is 3 and 7.
        PlayerPrefs.SetString("levels_challenge_passed", "3,abc, 7,3");

        MainModel.LoadGame();

        Assert.Equal(["3", "7"], MainModel.levelsChallengePassed);
        // The entries are kept as text, but the question is asked with a number.
        Assert.True(MainModel.IsChallengePassed(7));
        Assert.True(ModelFixture.LoggedWarningOrError("abc"));
    }

    [Fact]
    public void A_skin_name_stored_as_a_number_reads_as_its_text_and_an_empty_one_as_the_default()
    {
        ModelFixture.Fresh();
        PlayerPrefs.SetInt("current-skin", 33);
        MainModel.LoadGame();
        Assert.Equal("33", MainModel.usedSkin);

        // The key exists but its text is empty, which must count as no skin chosen and give 90,
        // not a blank name.
        PlayerPrefs.SetString("current-skin", "");
        MainModel.LoadGame();
        Assert.Equal("90", MainModel.usedSkin);
    }
}
