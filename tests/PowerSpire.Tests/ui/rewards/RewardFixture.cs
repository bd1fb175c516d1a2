using System.Globalization;
using PowerSpire.Game;
using PowerSpire.Level;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Input;
using PowerSpire.Platform.Services;
using PowerSpire.Scenes.Rewards;
using PowerSpire.Tests.Game;
using PowerSpire.Tests.Platform;
using PowerSpire.Ui.Rewards;

namespace PowerSpire.Tests.Ui.Rewards;

/// <summary>A fresh engine with pointer, model, hubs and recorded services, and a canvas to build the reward screens on.</summary>
internal sealed class RewardFixture
{
    public RewardFixture()
    {
        Engine = ModelFixture.Fresh();
        PlatformSetup.InstallForTests(Engine);
        Engine.AddSystem(new EventSystem());
        Engine.Pointer = Pointer;
        RewardServices.Current = Services;
        Engine.Scenes.Register(GameConstant.SCENE_GAME, () => Services.Scenes.Add(GameConstant.SCENE_GAME));
        Engine.Scenes.Register(GameConstant.SCENE_HOME, () => Services.Scenes.Add(GameConstant.SCENE_HOME));
        Canvas = new GameObject("canvas").Transform;
        Canvas.Stretch();
        MainModel.levelShowReward = 2;
        MainModel.usedSkin = GameConstant.SKIN_DEFAULT_PLAYER;
    }

    public Engine Engine { get; }

    public ScriptedPointer Pointer { get; } = new();

    public RecordingRewardServices Services { get; } = new();

    public RectTransform Canvas { get; }

    /// <summary>A catalogue of levels by type, each record paying the given gold and diamonds.</summary>
    public static void Levels(int gold, int diamond, params string[] types)
    {
        var files = new List<LevelFile>();
        for (var i = 0; i < types.Length; i++)
        {
            files.Add(new LevelFile($"level-{i}", string.Create(CultureInfo.InvariantCulture, $$"""{"levelType":"{{types[i]}}","gold":{{gold}},"diamond":{{diamond}}}""")));
        }

        MainModel.LoadLevelConfig(files);
    }

    /// <summary>Normal levels with a bonus level at each given index.</summary>
    public static string[] Types(int count, params int[] bonusAt)
    {
        var types = Enumerable.Repeat(GameConstant.LEVEL_TYPE_NORMAL, count).ToArray();
        foreach (var i in bonusAt)
        {
            types[i] = GameConstant.LEVEL_TYPE_BONUS;
        }

        return types;
    }

    public static void Reach(int level, int playing)
    {
        MainModel.level = level;
        MainModel.levelPlaying = playing;
    }

    /// <summary>Builds the level scene's reward screens.</summary>
    public RewardScreens Build() => RewardScreens.BuildInGame(Canvas);

    public void Run(float seconds) => Frames.Run(Engine, (int)MathF.Ceiling(seconds * 60f));

    public int Until(Func<bool> condition, int maxFrames = 900) => Frames.Until(Engine, condition, maxFrames);

    /// <summary>Presses and releases on an object, then lets the event system deliver it.</summary>
    public void Click(Component target)
    {
        Pointer.Click(target.GameObject);
        Frames.Run(Engine, 3);
    }
}
