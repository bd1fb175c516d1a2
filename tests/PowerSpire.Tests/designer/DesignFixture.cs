using PowerSpire.Designer;
using PowerSpire.Game.Flow;
using PowerSpire.Platform.Backends.Headless;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Input;
using PowerSpire.Tests.Game;
using PowerSpire.Tests.Platform;

namespace PowerSpire.Tests.Designer;

/// <summary>
/// The "design" command's start-up, headless, on a copy of the shipped level folder: the designer's session over
/// the real level scene, with a scripted finger and keyboard.
/// </summary>
internal sealed class DesignFixture : IDisposable
{
    private readonly TestDataFolder _data = new();
    private readonly TestDataFolder _levels = new();
    private readonly HeadlessHost _host;

    public DesignFixture(int level)
    {
        foreach (var file in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "content", "level-config")))
        {
            System.IO.File.Copy(file, _levels.File(Path.GetFileName(file)));
        }

        File = _levels.File($"level-{level}.json");
        Engine = ModelFixture.Fresh();
        _host = new HeadlessHost(Engine, Pointer, new System.Numerics.Vector2(1080, 1920)) { RenderFrames = false };
        var folder = DesignFolder.Of(File);
        var startup = new DesignStartup(folder, folder.IndexOf(File));
        startup.Start(Engine, _host, new GameOptions { DataDir = _data.Path, Headless = true });
        Session = startup.Session!;
        Engine.Pointer = Pointer;
        Engine.Keyboard = Keys;
        Assert.True(StepUntil(() => Session.overlay != null, 60 * 10), "the designed level never opened");
    }

    public Engine Engine { get; }

    public ScriptedPointer Pointer { get; } = new();

    public ScriptedKeyboard Keys { get; } = new();

    public DesignSession Session { get; }

    /// <summary>The designed file in the copied folder.</summary>
    public string File { get; }

    public static GamePlayScene Scene => GameObject.FindObjectOfType<GamePlayScene>()!;

    /// <summary>Writes the file as an editor saves it.</summary>
    public void Save(string text) => System.IO.File.WriteAllText(File, text);

    /// <summary>Steps frames of 1/60 s until the condition holds; false when it did not within the frames.</summary>
    public bool StepUntil(Func<bool> condition, int maxFrames)
    {
        for (var i = 0; i < maxFrames && !condition(); i++)
        {
            Engine.Step(HeadlessHost.FrameTime);
        }

        return condition();
    }

    public void Frames(int count) => StepUntil(() => false, count);

    public void Press(Key key)
    {
        Keys.Press(key);
        Frames(2);
    }

    public void Dispose()
    {
        HeadlessHost.Quit();
        FlowServices.Current = new GameFlowServices();
        _levels.Dispose();
        _data.Dispose();
    }
}
