/*
 * Covers the hidden cheat panel: the three-tap gesture that opens it, the password check with its
 * waiting time, and the two actions that write or clear the stored player data. xUnit creates a
 * new instance for each test, so the constructor configures the password afresh, builds panel and
 * gesture on the popup canvas and registers the panel with the popup manager. Tests then act
 * either through the on-screen keys or by setting the fields directly, and read the outcome from
 * PlayerPrefs, MainModel and the recorded scene loads.
 */
using PowerSpire.Game;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Input;
using PowerSpire.Platform.Storage;
using PowerSpire.Platform.Ui;
using PowerSpire.Scenes.Popups;
using PowerSpire.Tests.Ui.LevelSelect;
using PowerSpire.Ui.Settings;

namespace PowerSpire.Tests.Ui.Settings;

public class CheatTests
{
    private const string TestPassword = "tomb";
    /// <summary>
    /// Made once for the whole class. The salt differs on every run, so the text itself must not be
    /// compared with a constant.
    /// </summary>
    private static readonly string TestHash = CheatPassword.MakeHash(TestPassword);

    private readonly PopupFixture _f = new(GameConstant.SCENE_HOME);
    private readonly PopupCheat _cheat;
    private readonly CheatTestGame _gesture;

    public CheatTests()
    {
        // The configured hash is static, and some tests replace or remove it, so it is set again
        // before each one.
        CheatPassword.Configure(TestHash);
        _cheat = CheatPopupBuilder.Build(_f.Canvas);
        _gesture = CheatPopupBuilder.BuildGesture(_f.Canvas);
        // Without this link the manager would have no panel to open for PopupType.Cheat.
        _f.Popups._cheat = _cheat.GameObject;
        _f.Run(0.05f);
    }

    /// <summary>
    /// The limit holds for each step, not for the whole gesture: 0.8 and 0.5 seconds add up to 1.3
    /// and still open the panel. A gap of 1.5 or 1.2 seconds on either side breaks it.
    /// </summary>
    [Theory]
    [InlineData(0.8f, 0.5f, true)]
    [InlineData(1.5f, 0.5f, false)]
    [InlineData(0.5f, 1.2f, false)]
    public void Left_centre_right_each_within_a_second_opens_the_panel(float toCentre, float toRight, bool opens)
    {
        _gesture.ButtonLeftOnClick();
        _f.Run(toCentre);
        _gesture.ButtonCenterOnClick();
        _f.Run(toRight);
        _gesture.ButtonRightOnClick();
        _f.Run(0.4f);

        Assert.Equal(opens, _cheat.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Case and trailing spaces count, and empty or null input is refused without an exception.
    /// </summary>
    [Theory]
    [InlineData("tomb", true)]
    [InlineData("TOMB", false)]
    [InlineData("tomb ", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void The_password_matches_its_salted_hash_exactly(string? typed, bool matches)
    {
        Assert.Equal(matches, CheatPassword.Try(typed));
    }

    [Fact]
    public void A_hash_made_with_the_recipe_in_the_readme_is_accepted()
    {
        // A fixed text rather than a fresh result of MakeHash, so a change to the format or the
        // hashing that would shut out hashes already made shows up here.
        CheatPassword.Configure("100000:47852D0D0BF8FA63080E44FFDC1568BA:E401C83220C000DEF2582D345CBBBDFD53500C425CB0A7335A904450EB2F24AD");

        Assert.True(CheatPassword.IsConfigured);
        Assert.True(CheatPassword.Try(TestPassword));
    }

    [Fact]
    public void Without_a_configured_password_the_gesture_opens_nothing_and_no_password_is_right()
    {
        CheatPassword.Configure(null);

        // The taps follow each other with no frames between them, so lateness cannot be what keeps
        // the panel closed.
        _gesture.ButtonLeftOnClick();
        _gesture.ButtonCenterOnClick();
        _gesture.ButtonRightOnClick();
        _f.Run(0.4f);

        Assert.False(_cheat.GameObject.ActiveSelf);
        Assert.False(CheatPassword.Try(TestPassword));
    }

    [Fact]
    public void The_shipped_build_holds_no_password_in_clear_text()
    {
        var metadata = typeof(CheatPassword).Assembly.GetCustomAttributes(typeof(System.Reflection.AssemblyMetadataAttribute), false)
            .Cast<System.Reflection.AssemblyMetadataAttribute>();
        // A metadata key that mentions Cheat is accepted only if it ends in Hash.
        Assert.DoesNotContain(metadata, a => a.Key.Contains("Cheat", StringComparison.Ordinal) && !a.Key.EndsWith("Hash", StringComparison.Ordinal));
        Assert.DoesNotContain(TestPassword, TestHash, StringComparison.Ordinal);
        // Hashing the same password twice gives different texts because of the salt, so a password
        // can only be checked through CheatPassword.Try.
        Assert.NotEqual(TestHash, CheatPassword.MakeHash(TestPassword));
    }

    [Fact]
    public void After_three_wrong_tries_even_the_right_password_waits_and_none_is_ever_logged()
    {
        Open();
        // The fields are filled again each round because a wrong try empties them. The last of
        // these tries already shows the waiting message.
        for (var i = 0; i < CheatPassword.FREE_TRIES; i++)
        {
            Fill(GameConstant.PLAYER_PREF_USER_COIN, "50", "wrong" + i);
            _cheat.OkOnClick();
        }

        Assert.Equal(PopupCheat._msgWait, _cheat._msg.Value);
        // During the wait even the right password must store nothing.
        Fill(GameConstant.PLAYER_PREF_USER_COIN, "50", TestPassword);
        _cheat.OkOnClick();
        Assert.Equal(PopupCheat._msgWait, _cheat._msg.Value);
        Assert.False(PlayerPrefs.HasKey(GameConstant.PLAYER_PREF_USER_COIN));

        // The half second on top puts the next try clearly beyond the wait.
        _f.Run(CheatPassword.WAIT_SECONDS + 0.5f);
        Fill(GameConstant.PLAYER_PREF_USER_COIN, "50", TestPassword);
        _cheat.OkOnClick();

        Assert.Equal(50, PlayerPrefs.GetInt(GameConstant.PLAYER_PREF_USER_COIN));
        Assert.DoesNotContain(Log.Recent, l => l.Message.Contains(TestPassword, StringComparison.Ordinal) || l.Message.Contains("wrong0", StringComparison.Ordinal));
    }

    [Fact]
    public void The_hidden_corners_keep_the_plain_cursor()
    {
        // Hovering a spot must not switch to the hand cursor, which would give away the hidden
        // buttons.
        var events = _f.Engine.GetSystem<EventSystem>()!;
        foreach (var spot in _gesture.GameObject.GetComponentsInChildren<Button>(true))
        {
            _f.Pointer.MoveTo(spot.GameObject);
            _f.Run(0.05f);
            Assert.False(events.ShowsHandCursor, spot.Name);
        }
    }

    [Fact]
    public void The_hidden_corners_open_the_panel_when_tapped_in_order()
    {
        // The order of the names is the order of the gesture; these taps go through the pointer
        // instead of calling the handlers.
        foreach (var name in new[] { "cheat-left", "cheat-center", "cheat-right" })
        {
            _f.Click(_gesture.GameObject.GetComponentsInChildren<Button>(true).First(b => b.GameObject.Name == name));
        }

        _f.Run(0.4f);
        Assert.True(_cheat.GameObject.ActiveSelf);
    }

    [Fact]
    public void Typed_key_and_value_with_the_right_password_are_stored_and_the_scene_reloads()
    {
        Open();
        // Typed without a Focus call, since the key field takes the input as soon as the panel is
        // open.
        Type("user-coin");
        Focus(_cheat._fieldValue);
        Type("4321");
        Focus(_cheat._fieldPass);
        Type(TestPassword);
        // The field keeps the real text but shows one star for each of the four letters.
        Assert.Equal("****", _cheat._fieldPass._text.Value);

        ClickNamed("btn-ok");

        Assert.Equal(4321, PlayerPrefs.GetInt(GameConstant.PLAYER_PREF_USER_COIN));
        // The model agrees with the store, so the new value has been loaded and not just saved.
        Assert.Equal(4321, MainModel.totalGold);
        Assert.Equal([GameConstant.SCENE_HOME], _f.Loads);
    }

    [Fact]
    public void A_wrong_password_changes_nothing_and_empties_the_fields()
    {
        Open();
        Fill(GameConstant.PLAYER_PREF_USER_COIN, "50", "nope");

        _cheat.OkOnClick();
        // Gives a reload time to happen, so that the empty list of loads means something.
        _f.Run(0.1f);

        Assert.Equal(CheatPopupMessage, _cheat._msg.Value);
        Assert.Equal(("", "", ""), (_cheat._fieldKey.text, _cheat._fieldValue.text, _cheat._fieldPass.text));
        Assert.False(PlayerPrefs.HasKey(GameConstant.PLAYER_PREF_USER_COIN));
        Assert.Empty(_f.Loads);
    }

    [Fact]
    public void A_value_that_is_no_integer_stores_and_reloads_nothing()
    {
        Open();
        // The password is right, so only the value can be the reason for the refusal.
        Fill(GameConstant.PLAYER_PREF_USER_COIN, "12a", TestPassword);

        _cheat.OkOnClick();
        _f.Run(0.1f);

        Assert.False(PlayerPrefs.HasKey(GameConstant.PLAYER_PREF_USER_COIN));
        Assert.Empty(_f.Loads);
    }

    [Fact]
    public void Clear_data_with_the_right_password_reloads_a_fresh_model()
    {
        PlayerPrefs.SetInt(GameConstant.PLAYER_PREF_MAP_LEVEL, 12);
        // Brings the stored level 12 into the model, so the test can tell a cleared model from one
        // that was never filled.
        MainModel.LoadGame();
        Open();
        // First try with an empty password: the level must survive.
        _cheat.ClearDataOnClick();
        Assert.Equal(12, MainModel.level);
        // Clearing needs the password alone; key and value may stay empty.
        Fill(string.Empty, string.Empty, TestPassword);

        _cheat.ClearDataOnClick();
        _f.Run(0.1f);

        Assert.False(PlayerPrefs.HasKey(GameConstant.PLAYER_PREF_MAP_LEVEL));
        Assert.Equal((0, 0, "90"), (MainModel.level, MainModel.totalGold, MainModel.usedSkin));
        Assert.Equal([GameConstant.SCENE_HOME], _f.Loads);
    }

    private const string CheatPopupMessage = "Password is not correct";

    private void Open()
    {
        MainController.OpenPopup(PopupType.Cheat);
        _f.Run(0.4f);
    }

    /// <summary>
    /// Sets the texts directly, without the on-screen keys, for tests that are not about typing.
    /// </summary>
    private void Fill(string key, string value, string pass)
    {
        _cheat._fieldKey.text = key;
        _cheat._fieldValue.text = value;
        _cheat._fieldPass.text = pass;
    }

    private void Focus(CheatField field) => _f.Click(field);

    /// <summary>
    /// Clicks one on-screen key per character, matched by its label, and the text lands in the
    /// focused field. A character without a key makes First throw.
    /// </summary>
    private void Type(string text)
    {
        var keys = _cheat.GameObject.GetComponentsInChildren<Button>(true).Where(b => b.GameObject.Name.StartsWith("key-", StringComparison.Ordinal)).ToList();
        foreach (var c in text)
        {
            _f.Click(keys.First(k => k.GetComponentInChildren<Text>()!.Value == c.ToString()));
        }
    }

    private void ClickNamed(string name) =>
        _f.Click(_cheat.GameObject.GetComponentsInChildren<Button>(true).First(b => b.GameObject.Name == name));
}
