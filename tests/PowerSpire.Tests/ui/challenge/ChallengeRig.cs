/*
 * Sets up a home screen with the challenge list for the tests and offers short helpers to use it.
 * The constructor loads the catalogue, the level reached and the money; Visit then builds and
 * opens the list and must come before the helpers that read List. Between the two a test may still
 * change the model, as the list is built during Visit. Counters and events belong to the rig and
 * run on across visits.
 */
using System.Globalization;
using PowerSpire.Game;
using PowerSpire.Level;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Services;
using PowerSpire.Platform.Ui;
using PowerSpire.Scenes.Challenge;
using PowerSpire.Tests.Ui.Rewards;
using PowerSpire.Ui;
using PowerSpire.Ui.Challenge;

namespace PowerSpire.Tests.Ui.Challenge;

/// <summary>
/// A home visit with the challenge list under a popup manager, over a catalogue of
/// 0-1 normal, 2 premium (500 gold, 3 towers, pays 300 and 2), 3 normal, 4 boss (an ad),
/// 5 premium (6 diamonds, 8 towers), 6 premium (free, 2 towers), 7 premium (40 gold), 8 normal.
/// </summary>
internal sealed class ChallengeRig
{
    /// <summary>
    /// The levels that get a page, in page order: level 5 is at position 2.
    /// </summary>
    public static readonly int[] ChallengeLevels = [2, 4, 5, 6, 7];

    /// <summary>
    /// The position in the array is the level number, so inserting a record shifts all later
    /// levels. A record without "require" is free, and one without "castles" has no towers.
    /// </summary>
    private static readonly string[] Records =
    [
        """{"levelType":"normal"}""",
        """{"levelType":"normal"}""",
        """{"levelType":"superhard","gold":300,"diamond":2,"require":{"gold":500},"castles":[{},{},{}]}""",
        """{"levelType":"normal"}""",
        """{"levelType":"boss","gold":150,"diamond":0,"require":{"ads":true}}""",
        """{"levelType":"superhard","gold":200,"diamond":1,"require":{"diamond":6},"castles":[{},{},{},{},{},{},{},{}]}""",
        """{"levelType":"superhard","gold":120,"diamond":0,"castles":[{},{}]}""",
        """{"levelType":"superhard","gold":120,"diamond":0,"require":{"gold":40},"castles":[{}]}""",
        """{"levelType":"normal"}""",
    ];

    public ChallengeRig(int reached = 7, int gold = 1000, int diamond = 10)
    {
        Fixture = new RewardFixture();
        MainModel.LoadLevelConfig(Records.Select((text, i) => new LevelFile("level-" + i.ToString(CultureInfo.InvariantCulture), text)));
        MainModel.level = reached;
        MainModel.UpdateMoneyInfo(gold, diamond);
        MainController.onGoToIngame += () => GoToIngame++;
        // Going by the recorded text, an argument of true means that the animations are unlocked,
        // despite the event's name.
        MainController.onLockAnimations += on => Events.Add(on ? "unlock-animations" : "lock-animations");
        MainController.onShowHomeButtons += () => Events.Add("home-buttons");
    }

    public RewardFixture Fixture { get; }

    public PopupChallenge List { get; private set; } = null!;

    public int GoToIngame { get; private set; }

    public List<string> Events { get; } = [];

    public static FakeAnalytics Analytics => (FakeAnalytics)PlatformServices.Analytics;

    /// <summary>A new visit of the home scene: a fresh list under a popup manager, opened the way the home scene opens it.</summary>
    public PopupChallenge Visit()
    {
        // Destroying the parent removes the popup manager along with the old list, so that two
        // managers never answer the same request. The short run lets this happen before the new
        // home is built.
        if (List != null)
        {
            GameObject.Destroy(List.Transform.Parent!.GameObject);
            Fixture.Run(0.05f);
        }

        var home = new GameObject("home", Fixture.Canvas);
        home.Transform.Stretch();
        List = ChallengeListBuilder.Build(home.Transform);
        var manager = home.AddComponent<PopupManager>();
        // The manager must know the list before OpenPopup is called, since the request reaches it
        // through MainController.
        manager._challenge = List.GameObject;
        Fixture.Run(0.05f);
        MainController.OpenPopup(PopupType.Challenge);
        Fixture.Run(0.5f);
        return List;
    }

    /// <summary>
    /// Takes a level number and throws if that level has no page, such as 3.
    /// </summary>
    public ItemChallenge Page(int level) => List.items.Single(i => i.level == level);

    /// <summary>
    /// Jumps straight to the page without arrows or swipe, turning the level into its position: 5
    /// gives 2.
    /// </summary>
    public void ShowPage(int level) => List._challengeSelection.CurrentPage = List.items.ToList().IndexOf(Page(level));

    /// <summary>The one play button shown.</summary>
    public Button Shown()
    {
        Button[] buttons = [List._btnWatchAds, List._btnCostMoney, List._btnLock];
        // Fails both when no button is active and when more than one is.
        return Assert.Single(buttons, b => b.GameObject.ActiveSelf);
    }

    public void Click(Component target) => Fixture.Click(target);

    public void Run(float seconds) => Fixture.Run(seconds);
}
