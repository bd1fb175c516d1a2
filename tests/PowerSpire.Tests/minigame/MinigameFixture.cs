using PowerSpire.Game;
using PowerSpire.Level;
using PowerSpire.Minigame;
using PowerSpire.Platform.Audio;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Input;
using PowerSpire.Scenes.Minigame;
using PowerSpire.Services;
using PowerSpire.Startup;
using PowerSpire.Tests.Services;

namespace PowerSpire.Tests.Minigame;

/// <summary>A boss level's minigame built and shown on a fresh engine, with a scripted finger and everything it raises recorded.</summary>
internal sealed class MinigameFixture : IDisposable
{
    public const float Frame = 1f / 60f;

    public MinigameFixture(int countTime = 60, bool free = true, bool challenge = false, int seed = 7)
    {
        Engine = ServiceFixture.Fresh();
        EngineSystems.Install(Engine);
        Engine.Pointer = Pointer;
        new GameObject("AudioManager").AddComponent(new AudioManager { sounds = [new Sound { name = "silence" }] });
        MinigameDice.random = new Random(seed);
        var level = new CastleModeConfig { levelType = GameConstant.LEVEL_TYPE_BOSS, countTime = countTime };
        if (!free)
        {
            level.require.RequireGold(100);
        }

        MainModel.levelConfig = new CastleLevel([]);
        MainModel.levelConfig.levels.Add(level);
        MainModel.levelPlaying = 0;
        MainModel.usedSkin = "90";
        GameController.isPlayChallenge = challenge;
        GameController.onWinGame += () => Wins++;
        GameController.onLoseGame += () => Losses++;
        GameController.onShowRequireToPlay += () => RequireAsks++;
        GameController.readyEvent += () => ReadyAt = Time.Now;
        MinigameSounds.Played += OnPlayed;
        MinigameSounds.StoppedAll += OnStoppedAll;
        var canvas = new GameObject("canvas");
        canvas.Transform.Stretch();
        Root = MinigameBuilder.Build(canvas.Transform);
        Controller = Root.GetComponent<MinigameBoss>()!;
        Root.SetActive(true);
    }

    public Engine Engine { get; }

    public ScriptedPointer Pointer { get; } = new();

    public GameObject Root { get; }

    public MinigameBoss Controller { get; }

    public SquidBoss Watcher => Controller.boss!;

    public SquidPlayer Me => Controller.myPlayer!;

    public int Wins { get; private set; }

    public int Losses { get; private set; }

    public int RequireAsks { get; private set; }

    /// <summary>Game clock when the countdown ended; negative before.</summary>
    public float ReadyAt { get; private set; } = -1f;

    /// <summary>Each sound with its pitch and the game clock when it was played.</summary>
    public List<(string Name, float Pitch, float At)> Sounds { get; } = [];

    /// <summary>Game clock of each stop of every sound.</summary>
    public List<float> StopsAll { get; } = [];

    public bool Pressed { get; private set; }

    public string Hint => Controller.textHint!.Value;

    public string TimeText => Controller.textTime!.Value;

    public string WatcherAnimation => Watcher.figure!.AnimationState.GetCurrent(0)?.Name ?? string.Empty;

    /// <summary>Takes the crowd off the course, so only the player's runner is judged.</summary>
    public void RemoveCrowd()
    {
        foreach (var runner in Controller.players)
        {
            runner.GameObject.SetActive(false);
        }

        Controller.players.Clear();
    }

    /// <summary>Steps until the watcher plays an animation; the game clock then, or null when she did not within the frames.</summary>
    public float? StepUntilWatcher(string animation, int maxFrames = 60 * 15) =>
        StepUntil(() => WatcherAnimation == animation, maxFrames) ? Time.Now : null;

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Engine.Step(Frame);
        }
    }

    public void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds / Frame));

    /// <summary>Steps until the condition holds; false when it did not within the frames.</summary>
    public bool StepUntil(Func<bool> condition, int maxFrames)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition())
            {
                return true;
            }

            Engine.Step(Frame);
        }

        return condition();
    }

    public void StepUntilReady() => Assert.True(StepUntil(() => ReadyAt >= 0f, 60 * 10), "the countdown never ended");

    /// <summary>Puts a finger on the screen and keeps it there.</summary>
    public void Hold()
    {
        Pointer.PressAt(new System.Numerics.Vector2(540f, 300f));
        Pressed = true;
        Frames(1);
    }

    /// <summary>Lifts the finger.</summary>
    public void Let()
    {
        Pointer.Release();
        Pressed = false;
        Frames(1);
    }

    public float? FirstSoundAt(string name, float after = 0f)
    {
        foreach (var s in Sounds)
        {
            if (s.Name == name && s.At >= after)
            {
                return s.At;
            }
        }

        return null;
    }

    public int Count(string name) => Sounds.Count(s => s.Name == name);

    public void Dispose()
    {
        MinigameSounds.Played -= OnPlayed;
        MinigameSounds.StoppedAll -= OnStoppedAll;
        Engine.DestroyImmediate(Root);
    }

    private void OnPlayed(string name, float pitch) => Sounds.Add((name, pitch, Time.Now));

    private void OnStoppedAll() => StopsAll.Add(Time.Now);
}
