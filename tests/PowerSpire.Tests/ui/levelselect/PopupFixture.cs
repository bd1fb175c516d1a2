using System.Globalization;
using PowerSpire.Game;
using PowerSpire.Level;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Input;
using PowerSpire.Platform.Services;
using PowerSpire.Services;
using PowerSpire.Tests.Game;
using PowerSpire.Tests.Platform;
using PowerSpire.Ui;

namespace PowerSpire.Tests.Ui.LevelSelect;

/// <summary>A fresh engine with pointer, model, hubs, service doubles, a canvas and the scene's popup manager.</summary>
internal sealed class PopupFixture
{
    /// <summary>With <paramref name="scene"/> that scene is the active one before anything is built.</summary>
    public PopupFixture(string? scene = null)
    {
        Engine = ModelFixture.Fresh();
        PlatformSetup.InstallForTests(Engine);
        Engine.AddSystem(new EventSystem());
        Engine.Pointer = Pointer;
        Engine.Scenes.Register(GameConstant.SCENE_GAME, () => Loads.Add(GameConstant.SCENE_GAME));
        Engine.Scenes.Register(GameConstant.SCENE_HOME, () => Loads.Add(GameConstant.SCENE_HOME));
        if (scene != null)
        {
            Engine.Scenes.LoadSceneNow(scene);
            Loads.Clear();
        }

        Canvas = new GameObject("canvas").Transform;
        Canvas.Stretch();
        Popups = new GameObject("popups", Canvas).AddComponent<PopupManager>();

        // The audio service and the toast run from start-up in the game; here they start before any popup is touched.
        _ = AudioManager.Instance;
        _ = MessageManager.Instance;
        Frames.Run(Engine, 1);
    }

    public Engine Engine { get; }

    public ScriptedPointer Pointer { get; } = new();

    public RectTransform Canvas { get; }

    public PopupManager Popups { get; }

    /// <summary>Scenes built so far, by name.</summary>
    public List<string> Loads { get; } = [];

    public static FakeAdMediation Ads => (FakeAdMediation)PlatformServices.Ads;

    public static FakeAnalytics Analytics => (FakeAnalytics)PlatformServices.Analytics;

    /// <summary>The toast on screen, or null.</summary>
    public static string? Toast =>
        MessageManager.HasInstance && MessageManager.Instance._isShowing ? MessageManager.Instance._message?.Value : null;

    /// <summary>A catalogue of level records given as JSON bodies (without braces), one per level.</summary>
    public static void Levels(params string[] bodies)
    {
        var files = new List<LevelFile>();
        for (var i = 0; i < bodies.Length; i++)
        {
            files.Add(new LevelFile(string.Create(CultureInfo.InvariantCulture, $"level-{i}"), "{" + bodies[i] + "}"));
        }

        MainModel.LoadLevelConfig(files);
    }

    public void Run(float seconds) => Frames.Run(Engine, (int)MathF.Ceiling(seconds * 60f));

    public int Until(Func<bool> condition, int maxFrames = 600) => Frames.Until(Engine, condition, maxFrames);

    /// <summary>Opens a popup through the level hub and lets it grow in.</summary>
    public void Open(PopupType type)
    {
        GameController.OpenPopup(type);
        Run(0.4f);
    }

    /// <summary>Presses and releases on an object, then lets the event system deliver it.</summary>
    public void Click(Component target)
    {
        Pointer.Click(target.GameObject);
        Frames.Run(Engine, 3);
    }
}
