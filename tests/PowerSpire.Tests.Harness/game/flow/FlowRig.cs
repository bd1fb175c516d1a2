/*
 * Sets up a headless game for flow tests and drives it frame by frame. Create wires the engine,
 * the pointer and the recording services; Levels or NormalLevels then loads a catalogue into
 * MainModel, and PlayLevel opens a level scene. The model, the input lock and FlowServices.Current
 * are static, so two rigs cannot be used side by side.
 */
using System.Numerics;
using PowerSpire.Game;
using PowerSpire.Game.Flow;
using PowerSpire.Level;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Input;
using PowerSpire.Platform.Services;
using PowerSpire.Platform.Tweening;
using PowerSpire.Platform.Ui;
using PowerSpire.Scenes;
using PowerSpire.Tests.Game;
using PowerSpire.Tests.Platform;

namespace PowerSpire.Tests.Game.Flow;

/// <summary>A headless game: bootstrap, recorded services, a scripted pointer and a catalogue of made-up levels.</summary>
internal sealed class FlowRig
{
    public static readonly Vector2 Phone = new(1080, 1920);

    private FlowRig(Engine engine)
    {
        Engine = engine;
    }

    public Engine Engine { get; }

    public ScriptedPointer Pointer { get; } = new();

    public RecordingFlowServices Services { get; } = new();

    public string SceneName => Engine.Scenes.ActiveSceneName;

    public static FlowRig Create(Vector2? screen = null)
    {
        var engine = ModelFixture.Fresh();
        PlatformSetup.InstallForTests(engine);
        engine.ScreenSize = screen ?? Phone;
        var rig = new FlowRig(engine);
        engine.AddSystem(new EventSystem());
        engine.Pointer = rig.Pointer;
        Tweens.Install(engine);
        // The recorder is in place before the bootstrap runs, so requests made through
        // FlowServices.Current from then on land in this rig's lists.
        FlowServices.Current = rig.Services;
        // The lock is static and could still be set from an earlier scene.
        GamePlayScene.s_lockInput = false;
        GameBootstrap.Install(engine, withServices: false);
        return rig;
    }

    /// <summary>A catalogue where each entry gives a level's tower count (two floors each) and type.</summary>
    public static void Levels(params (int Towers, string Type)[] levels)
    {
        // For example, Levels((2, "bonus")) yields one file, level-0, with two towers of two
        // floors each, guarded by enemies of 1 and 2 points, and an ad requirement.
        var files = new List<LevelFile>();
        for (var i = 0; i < levels.Length; i++)
        {
            var towers = string.Join(",", Enumerable.Repeat("""{"floors":[{"slot3":{"type":"enemy-1","point":1}},{"slot3":{"type":"enemy-1","point":2}}]}""", levels[i].Towers));
            var require = levels[i].Type is "superhard" or "bonus" ? """{"ads":true}""" : "{}";
            // With two dollar signs only doubled braces interpolate, so single ones stay JSON. The
            // type goes in unescaped and must not contain quotes.
            files.Add(new LevelFile($"level-{i}", $$"""{"goal":"","levelType":"{{levels[i].Type}}","player":{"point":10},"gold":50,"diamond":1,"require":{{require}},"castles":[{{towers}}]}"""));
        }

        MainModel.LoadLevelConfig(files);
    }

    /// <summary>Normal levels with the same tower count.</summary>
    public static void NormalLevels(int count, int towers) =>
        Levels(Enumerable.Repeat((towers, "normal"), count).ToArray());

    /// <summary>Sets the level reached and in play, opens the level scene and runs its first frame.</summary>
    public GamePlayScene PlayLevel(int level, int reached = -1)
    {
        // A negative reached means the level played is also the furthest one; PlayLevel(2, 5)
        // replays level 2 with level 5 reached. Both are set before the load so the scene starts
        // with them.
        MainModel.level = reached < 0 ? level : reached;
        MainModel.levelPlaying = level;
        Engine.Scenes.LoadSceneNow(GameConstant.SCENE_GAME);
        var scene = Scene<GamePlayScene>();
        Run(1);
        return scene;
    }

    public T Scene<T>()
        where T : class => GameObject.FindObjectOfType<T>() ?? throw new InvalidOperationException(typeof(T).Name + " not found");

    public void Run(int frames) => Frames.Run(Engine, frames);

    public int Until(Func<bool> condition, int maxFrames = 600) => Frames.Until(Engine, condition, maxFrames);

    /// <summary>Steps through the fade-in and the camera preview until input opens.</summary>
    public void UntilPlayable() => Until(() => !GamePlayScene.s_lockInput, 900);

    /// <summary>
    /// Throws unless exactly one button found has this name, so a missing or doubled button fails
    /// the test here.
    /// </summary>
    public Button ButtonNamed(string name) =>
        GameObject.FindObjectsOfType<Button>().Single(b => b.Name == name);

    public void Click(string buttonName)
    {
        Pointer.Click(ButtonNamed(buttonName).GameObject);
        // The scripted pointer needs frames to play its click, so the tap takes effect only while
        // these run.
        Run(3);
    }
}
