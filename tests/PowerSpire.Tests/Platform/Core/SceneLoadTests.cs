/*
 * Checks which objects are torn down when an engine is replaced or a scene is loaded, and in what
 * order. Probe components write "name:message" entries into the shared log, which each test clears
 * after its set-up step so that only the messages under study remain. Objects are built without
 * naming an engine and join the current one, so the engine field has to exist before a test body
 * creates anything.
 */
using PowerSpire.Platform.Core;

namespace PowerSpire.Tests.Platform.Core;

public sealed class SceneLoadTests
{
    private readonly Engine _engine = new();
    private readonly List<string> _log = [];

    [Fact]
    public void A_new_engine_destroys_everything_the_previous_one_held_so_no_listener_outlives_it()
    {
        var service = new GameObject("service");
        service.AddComponent(new Probe { Log = _log });
        // This protects an object from scene loads only; replacing the engine destroys it all the
        // same, as the log shows.
        service.DontDestroyOnLoad();
        new GameObject("room").AddComponent(new Probe { Log = _log });
        _engine.Step(1f / 60f);
        _log.Clear();

        var next = new Engine();

        Assert.Equal(["service:OnDisable", "service:OnDestroy", "room:OnDisable", "room:OnDestroy"], _log);
        Assert.True(service.IsDestroyed);
        Assert.Same(next, Engine.Current);
        Assert.Empty(next.Roots);
    }

    [Fact]
    public void Loading_a_scene_at_the_end_of_the_frame_destroys_all_but_the_survivors()
    {
        GameObject? survivor = null;
        _engine.Scenes.Register("Home", () =>
        {
            new GameObject("room").AddComponent(new Probe { Log = _log });
            var kept = new GameObject("service");
            kept.AddComponent(new Probe { Log = _log });
            // Nested is never marked itself. It survives because its root is.
            var nested = new GameObject("nested", kept.Transform);
            nested.AddComponent(new Probe { Log = _log });
            kept.DontDestroyOnLoad();
            survivor = kept;
        });
        _engine.Scenes.Register("InGame", () => new GameObject("board").AddComponent(new Probe { Log = _log }));
        _engine.Scenes.LoadSceneNow("Home");
        _engine.Step(1f / 60f);
        _log.Clear();

        // LoadScene only queues the change: the old name stays until Step ends. That frame still
        // runs Update and LateUpdate on the old objects, then tears down the room, then builds the
        // board, which gets Awake and OnEnable but no Update yet.
        _engine.Scenes.LoadScene("InGame");
        Assert.Equal("Home", _engine.Scenes.ActiveSceneName);
        _engine.Step(1f / 60f);

        Assert.Equal("InGame", _engine.Scenes.ActiveSceneName);
        Assert.Equal(
            ["room:Update", "service:Update", "nested:Update", "room:LateUpdate", "service:LateUpdate", "nested:LateUpdate",
             "room:OnDisable", "room:OnDestroy", "board:Awake", "board:OnEnable"],
            _log);
        Assert.False(survivor!.IsDestroyed);
        Assert.Null(GameObject.Find("room"));
        Assert.NotNull(GameObject.Find("nested"));
        // The survivor keeps its place ahead of the new scene's roots.
        Assert.Equal(["service", "board"], _engine.Roots.Select(r => r.GameObject.Name));
    }

    [Fact]
    public void Loading_an_unknown_scene_logs_and_keeps_the_present_one()
    {
        _engine.Scenes.Register("Home", () => new GameObject("room"));
        _engine.Scenes.LoadSceneNow("Home");

        _engine.Scenes.LoadScene("Nowhere");
        _engine.Step(1f / 60f);

        Assert.Equal("Home", _engine.Scenes.ActiveSceneName);
        Assert.NotNull(GameObject.Find("room"));
        Assert.True(Log.Contains("Scene not found Nowhere"));
    }
}
