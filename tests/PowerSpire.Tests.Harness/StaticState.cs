using PowerSpire.Game;
using PowerSpire.Game.Flow;
using PowerSpire.Level;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Device;
using PowerSpire.Platform.Services;
using PowerSpire.Platform.Storage;
using PowerSpire.Services;
using PowerSpire.Ui.Rewards;

namespace PowerSpire.Tests;

/// <summary>
/// The one place that puts the process-wide state back to program start, so no test sees what an earlier one
/// left behind. Every fixture starts from <see cref="FreshEngine"/>.
/// </summary>
internal static class StaticState
{
    /// <summary>A new current engine over program-start state.</summary>
    public static Engine FreshEngine()
    {
        var engine = new Engine();
        Reset();
        return engine;
    }

    /// <summary>Store, app facts, platform doubles, model, hubs, remote values, level files, screen services and the log.</summary>
    public static void Reset()
    {
        PlayerPrefs.Store = new MemoryKeyValueStore();
        StorageStatus.Reset();
        Application.Reset();
        PlatformServices.InstallTestDoubles();
        MainModel.ResetRunTimeValues();
        GameController.Reset();
        MainController.Reset();
        RemoteConfig.ResetStatics();
        LevelConfig.Instance = new LevelConfig();
        RewardServices.Reset();
        FlowServices.Current = new GameFlowServices();
        Log.ClearRecent();
        PowerSpire.Minigame.MinigameDice.random = new Random();
    }
}
