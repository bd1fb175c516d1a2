/*
 * Checks that Singleton<T>.Instance yields one live component per engine: made on demand, kept
 * across scene loads and replaced once destroyed. The nested TestService counts its hook calls in
 * static properties. Fresh starts a new engine and clears those counts, so each test calls it
 * before its first lookup.
 */
using PowerSpire.Game;
using PowerSpire.Platform.Core;

namespace PowerSpire.Tests.Game;

public class SingletonTests
{
    private sealed class TestService : Singleton<TestService>
    {
        /// <summary>
        /// Static, so the count sums over all instances; a duplicate that ran its set-up hook would
        /// push it to 2.
        /// </summary>
        public static int SetUps { get; set; }

        public static int Starts { get; set; }

        protected override void OnSingletonAwake() => SetUps++;

        protected override void Start() => Starts++;
    }

    private static Engine Fresh()
    {
        var engine = ModelFixture.Fresh();
        // Static counts outlive the engine; without this reset a test would also count hooks run
        // by earlier tests.
        TestService.SetUps = 0;
        TestService.Starts = 0;
        return engine;
    }

    [Fact]
    public void A_service_no_scene_holds_is_made_once_on_an_object_named_after_it()
    {
        Fresh();

        var first = TestService.Instance;
        var second = TestService.Instance;

        Assert.Same(first, second);
        Assert.Equal("TestService", first.GameObject.Name);
        Assert.Single(GameObject.FindObjectsOfType<TestService>());
        Assert.Equal(1, TestService.SetUps);
    }

    [Fact]
    public void The_service_survives_scene_loads_and_a_later_copy_is_destroyed()
    {
        var engine = Fresh();
        engine.Scenes.Register("First", () => new GameObject("services").AddComponent<TestService>());
        engine.Scenes.Register("Second", () => new GameObject("copy").AddComponent<TestService>());
        engine.Scenes.LoadSceneNow("First");
        var first = TestService.Instance;

        engine.Scenes.LoadSceneNow("Second");
        // The asserts follow one frame, by which time the copy must be gone and the surviving
        // service must have started once.
        engine.Step(1f / 60f);

        Assert.Same(first, TestService.Instance);
        Assert.False(first.IsDestroyed);
        Assert.Null(GameObject.Find("copy"));
        Assert.Single(GameObject.FindObjectsOfType<TestService>());
        Assert.Equal(1, TestService.SetUps);
        Assert.Equal(1, TestService.Starts);
    }

    [Fact]
    public void A_service_placed_in_a_scene_being_built_is_the_one_found()
    {
        var engine = Fresh();
        TestService? placed = null;
        TestService? found = null;
        engine.Scenes.Register("Level", () =>
        {
            var root = new GameObject("scene-root");
            placed = new GameObject("audio", root.Transform).AddComponent<TestService>();
            // The lookup runs while the scene builder is still working, so it must find the
            // service on the child object instead of making a second one.
            found = TestService.Instance;
        });

        engine.Scenes.LoadSceneNow("Level");

        Assert.Same(placed, found);
        Assert.True(placed!.GameObject.SurvivesSceneLoad);
        Assert.Single(GameObject.FindObjectsOfType<TestService>());
        Assert.Equal(1, TestService.SetUps);
    }

    [Fact]
    public void A_destroyed_service_is_replaced_on_the_next_lookup()
    {
        var engine = Fresh();
        var first = TestService.Instance;

        GameObject.Destroy(first.GameObject);
        engine.Step(1f / 60f);
        var second = TestService.Instance;

        Assert.NotSame(first, second);
        Assert.False(second.IsDestroyed);
        // One set-up belongs to the destroyed service and one to its replacement.
        Assert.Equal(2, TestService.SetUps);
    }

    [Fact]
    public void An_instance_of_an_earlier_engine_does_not_count()
    {
        Fresh();
        var old = TestService.Instance;

        Fresh();

        // HasInstance is read before Instance, because the lookup on the next line creates a
        // service.
        Assert.False(TestService.HasInstance);
        Assert.NotSame(old, TestService.Instance);
    }
}
