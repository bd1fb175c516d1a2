/*
 * Pins down the order in which the engine calls a component's lifecycle methods, and in which
 * frame. Probes attached through Add write each call to the one shared _log, and the tests compare
 * that list after stepping the engine by hand. xUnit makes a new instance of the class for each
 * test, so engine and log start fresh. Objects are never handed the engine, so it has to exist
 * before them, which the field initializer ensures.
 */
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Scenes;

namespace PowerSpire.Tests.Platform.Core;

public sealed class LifecycleTests
{
    private readonly Engine _engine = new();
    private readonly List<string> _log = [];

    [Fact]
    public void Callbacks_run_in_lifecycle_order_with_destroy_at_the_end_of_the_frame()
    {
        var obj = new GameObject("a");
        Add(obj);
        // Both calls come from adding the component, before any frame has run.
        Assert.Equal(["a:Awake", "a:OnEnable"], _log);

        _engine.Step(1f / 60f);
        _engine.Step(1f / 60f);
        GameObject.Destroy(obj);
        // Destroy only marks the object: it still gets Update and LateUpdate in the third step,
        // and OnDisable and OnDestroy follow those.
        Assert.False(obj.IsDestroyed);
        _engine.Step(1f / 60f);

        Assert.True(obj.IsDestroyed);
        Assert.Equal(
            ["a:Awake", "a:OnEnable", "a:Start", "a:Update", "a:LateUpdate", "a:Update", "a:LateUpdate",
             "a:Update", "a:LateUpdate", "a:OnDisable", "a:OnDestroy"],
            _log);
    }

    [Fact]
    public void A_construction_batch_delays_awake_until_the_tree_is_fully_built()
    {
        Probe parentProbe;
        Probe childProbe;
        using (_engine.BeginConstruction())
        {
            var parent = new GameObject("parent");
            parentProbe = Add(parent);
            var child = new GameObject("child", parent.Transform);
            childProbe = Add(child);
            // Set after the component was added, so without the batch Awake would already have run
            // and seen "unset".
            parentProbe.Setting = "filled";
            childProbe.Setting = "filled";
            Assert.Empty(_log);
        }

        // Leaving the using block wakes the probes, parent before child, each one enabled before
        // the next wakes.
        Assert.Equal(["parent:Awake", "parent:OnEnable", "child:Awake", "child:OnEnable"], _log);
        Assert.Equal("filled", parentProbe.SettingSeenInAwake);
        Assert.Equal("filled", childProbe.SettingSeenInAwake);
    }

    [Fact]
    public void A_template_instance_wakes_once_complete()
    {
        var template = new Template("thing", parent =>
        {
            var root = new GameObject("thing", parent);
            var probe = Add(root);
            // Seen by Awake only if Instantiate holds the waking back until this builder has
            // returned.
            probe.Setting = "from template";
            return root;
        }, tag: "Thing");

        var obj = template.Instantiate();

        Assert.Equal("Thing", obj.Tag);
        Assert.Equal("from template", obj.GetComponent<Probe>()!.SettingSeenInAwake);
    }

    [Fact]
    public void Start_runs_lazily_once_before_the_first_update_even_when_added_mid_frame()
    {
        var first = Add(new GameObject("first"));
        first.OnUpdateDo = _ =>
        {
            if (Time.FrameCount == 1)
            {
                // Added during the Updates of frame 1, the late probe wakes at once but sits out
                // the rest of that frame, LateUpdate included. In frame 2 its Start comes before
                // even the first probe's Update.
                Add(new GameObject("late"));
            }
        };

        _engine.Step(1f / 60f);
        _engine.Step(1f / 60f);

        Assert.Equal(
            ["first:Awake", "first:OnEnable", "first:Start", "first:Update", "late:Awake", "late:OnEnable", "first:LateUpdate",
             "late:Start", "first:Update", "late:Update", "first:LateUpdate", "late:LateUpdate"],
            _log);
    }

    [Fact]
    public void Deactivating_and_reactivating_calls_disable_and_enable_without_waking_again()
    {
        var parent = new GameObject("parent");
        var child = new GameObject("child", parent.Transform);
        Add(child);
        _engine.Step(1f / 60f);
        _log.Clear();

        parent.SetActive(false);
        _engine.Step(1f / 60f);
        parent.SetActive(true);
        _engine.Step(1f / 60f);

        // The child follows its parent's state. The frame spent inactive leaves no entry, and
        // coming back repeats neither Awake nor Start.
        Assert.Equal(["child:OnDisable", "child:OnEnable", "child:Update", "child:LateUpdate"], _log);
    }

    [Fact]
    public void A_component_on_an_inactive_object_wakes_when_the_object_is_activated()
    {
        var obj = new GameObject("sleeper");
        obj.SetActive(false);
        Add(obj);
        _engine.Step(1f / 60f);
        Assert.Empty(_log);

        obj.SetActive(true);
        _engine.Step(1f / 60f);

        Assert.Equal(["sleeper:Awake", "sleeper:OnEnable", "sleeper:Start", "sleeper:Update", "sleeper:LateUpdate"], _log);
    }

    [Fact]
    public void Destroying_objects_inside_update_is_safe_and_deferred()
    {
        var victim = new GameObject("victim");
        var killer = new GameObject("killer");
        // Off for the first step, so that both objects have started before the log is cleared and
        // the destroying begins.
        var armed = false;
        Add(killer).OnUpdateDo = _ =>
        {
            if (!armed)
            {
                return;
            }

            GameObject.Destroy(victim);
            GameObject.Destroy(killer);
            // Destroyed twice on purpose: OnDestroy must still be logged once.
            GameObject.Destroy(killer);
            // An object made in the same Update that destroys others must survive and get its own
            // Update in the next step.
            Add(new GameObject("spawn"));
        };
        Add(victim);
        _engine.Step(1f / 60f);
        _log.Clear();

        armed = true;
        _engine.Step(1f / 60f);
        armed = false;
        _engine.Step(1f / 60f);

        Assert.True(victim.IsDestroyed);
        Assert.True(killer.IsDestroyed);
        Assert.Single(_log, l => l == "victim:OnDestroy");
        Assert.Single(_log, l => l == "killer:OnDestroy");
        // The victim still finishes the frame in which it was destroyed.
        Assert.Contains("victim:LateUpdate", _log);
        // The Single check above ensures that the entry exists, so IndexOf cannot return -1 here.
        Assert.DoesNotContain("killer:Update", _log.Skip(_log.IndexOf("killer:OnDestroy")));
        Assert.Contains("spawn:Update", _log);
    }

    [Fact]
    public void Disabling_a_component_stops_its_updates_until_enabled_again()
    {
        var probe = Add(new GameObject("p"));
        _engine.Step(1f / 60f);
        _log.Clear();

        probe.Enabled = false;
        _engine.Step(1f / 60f);
        probe.Enabled = true;

        // The disabled frame adds nothing between the two entries, and no step follows the
        // enabling, so no Update is expected.
        Assert.Equal(["p:OnDisable", "p:OnEnable"], _log);
    }

    private Probe Add(GameObject obj)
    {
        // The log is set before the component is added, because adding it to an active object
        // outside a batch calls Awake at once. Set later, that first entry would go to the probe's
        // own list and be lost to the test.
        var probe = new Probe { Log = _log };
        return obj.AddComponent(probe);
    }
}
