using PowerSpire.Actors;
using PowerSpire.Board;
using PowerSpire.Game;
using PowerSpire.Game.Flow;
using PowerSpire.Level;
using PowerSpire.Minigame;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Device;
using PowerSpire.Platform.Services;
using PowerSpire.Platform.Storage;
using PowerSpire.Services;
using PowerSpire.Ui;
using PowerSpire.Ui.Rewards;
using PowerSpire.Ui.Settings;

namespace PowerSpire.Tests;

/// <summary>
/// The one place that puts the process-wide state back to program start, so no test sees what an earlier one
/// left behind. Every fixture starts from <see cref="FreshEngine"/>.
/// </summary>
internal static class StaticState
{
    /// <summary>A new current engine over program-start state, on a phone's screen at the phone reference (a host
    /// gives the game its screen; the engine starts with none).</summary>
    public static Engine FreshEngine()
    {
        var engine = new Engine { ScreenSize = MainModel.PhoneReferenceResolution, ReferenceResolution = MainModel.PhoneReferenceResolution };
        Reset();
        return engine;
    }

    /// <summary>Store, app facts, the session's random source and clock, platform doubles, model, hubs, remote values, level files, screen services, desktop settings and the log.</summary>
    public static void Reset()
    {
        PlayerPrefs.Store = new MemoryKeyValueStore();
        StorageStatus.Reset();
        Application.Reset();
        Application.Identifier = GameConstant.APP_IDENTIFIER;
        SessionRandom.Reset();
        SessionClock.Reset();
        PlatformServices.InstallTestDoubles();
        MainModel.ResetRunTimeValues();
        GameController.Reset();
        MainController.Reset();
        RemoteConfig.ResetStatics();
        LevelConfig.Instance = new LevelConfig();
        RewardServices.Reset();
        FlowServices.Current = new GameFlowServices();
        DesktopSettings.Reset();
        BoardState.Reset();
        MinigameDice.Reset();
        MinigameBoss.ResetTime();
        StartupTimeline.Current.Reset();
        DataFolder.Path = string.Empty;
        CheatPassword.Reset();
        NotificationManager.ResetClock();
        ActorSounds.Reset();
        MinigameSounds.Reset();
        Toasts.Reset();
        Singleton<EnemyPool>.Forget();
        Singleton<MessageManager>.Forget();
        Singleton<AudioManager>.Forget();
        Singleton<NotificationManager>.Forget();
        Singleton<RemoteConfig>.Forget();
        Singleton<AdsManager>.Forget();
        Singleton<StorageNotice>.Forget();
        LevelProblems.Reset();
        Log.ClearRecent();
    }
}
