using PowerSpire.Game;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Services;
using PowerSpire.Services;
using PowerSpire.Tests.Game;
using PowerSpire.Ui;

namespace PowerSpire.Tests.Services.Ads;

/// <summary>A fresh run with the ads manager on the ad double, a catalogue, and a record of hub events and toasts.</summary>
internal sealed class AdsRig
{
    public AdsRig(params string[] levelTypes)
    {
        Engine = ServiceFixture.Fresh();
        ModelFixture.Catalogue(levelTypes.Length > 0 ? levelTypes : Enumerable.Repeat("normal", 10).ToArray());
        GameController.onUnlockNewLevel += () => Events.Add("unlock");
        GameController.onSkipLevel += () => Events.Add("skip");
        GameController.onBonusGold += () => Events.Add("bonus");
        GameController.onGetFreeSkin += () => Events.Add("freeSkin");
        GameController.onUseFreeSkin += s => Events.Add("useSkin:" + s);
        GameController.onGetFreeKeys += () => Events.Add("keys");
        GameController.onOpenPiggyBank += () => Events.Add("piggy");
        MainController.onBuySkin += s => Events.Add("buy:" + s.skin);
        MainController.onGoToIngame += () => Events.Add("goToIngame");
        Ads = AdsManager.Instance;

        // The toast is made at start-up in the game, and shows the services' notices.
        _ = MessageManager.Instance;
    }

    public Engine Engine { get; }

    public AdsManager Ads { get; }

    public FakeAdMediation Service => ServiceFixture.Ads;

    public List<string> Events { get; } = [];

    /// <summary>The toast on screen, if any.</summary>
    public List<string> Toasts =>
        MessageManager.HasInstance && MessageManager.Instance._isShowing && MessageManager.Instance._message != null
            ? [MessageManager.Instance._message.Value]
            : [];

    public int Callbacks { get; private set; }

    /// <summary>
    /// Every delegate handed out raises the same counter, so Callbacks totals them all.
    /// </summary>
    public GameCallback Callback => () => Callbacks++;

    /// <summary>The interstitials shown so far.</summary>
    public int Interstitials => Service.Shows.Count(s => s.Format == AdFormat.Interstitial);

    /// <summary>What rewards can change, in one line.</summary>
    public static string Summary(IEnumerable<string> events) =>
        $"gold={MainModel.totalGold};level={MainModel.level};playing={MainModel.levelPlaying};skin={MainModel.usedSkin};" +
        $"paid={string.Join(",", MainModel.levelsChallengePaid)};challenge={GameController.isPlayChallenge};events={string.Join(",", events)}";

    public string Summary() => Summary(Events);

    /// <summary>
    /// Time passes at 60 frames a second, rounded to whole frames: 0.2 s is 12 frames.
    /// </summary>
    public void Seconds(float seconds) => Platform.Frames.Run(Engine, (int)MathF.Round(seconds * 60f));
}
