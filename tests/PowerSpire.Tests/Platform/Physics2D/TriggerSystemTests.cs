/*
 * Checks the contact callbacks of TriggerSystem: enter in the first frame of an overlap, stay in
 * later ones, and exit once it ends. Each test builds an engine with that system, places objects
 * through Area and steps frame by frame, while ContactProbe writes callbacks as
 * "kind:receiver<-other" into a list. Clearing the list between phases makes an assertion see only
 * the frames since then.
 */
using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Physics2D;

namespace PowerSpire.Tests.Platform.Physics2D;

public class TriggerSystemTests
{
    private const float Frame = 1f / 60f;

    public enum Ending
    {
        MovedAway,
        Deactivated,
        ParentDeactivated,
        TriggerDisabled,
        Destroyed,
    }

    [Theory]
    [InlineData(Ending.MovedAway)]
    [InlineData(Ending.Deactivated)]
    [InlineData(Ending.ParentDeactivated)]
    [InlineData(Ending.TriggerDisabled)]
    [InlineData(Ending.Destroyed)]
    public void Overlap_enters_stays_and_exits(Ending ending)
    {
        var engine = new Engine();
        engine.AddSystem(new TriggerSystem());
        var log = new List<string>();
        var holder = new GameObject("Holder");
        var arrow = Area("Arrow", new Vector2(-300f, 0f), log, holder.Transform);
        var cell = Area("Cell", Vector2.Zero, log, null);

        engine.Step(Frame);
        Assert.Empty(log);

        // Objects 100 wide with centres 60 apart overlap by 40.
        arrow.Transform.Position = cell.Transform.Position + new Vector2(60f, 0f);
        engine.Step(Frame);
        // Both sides are told, and the frame that reports the enter reports no stay.
        Assert.Equal(["enter:Arrow<-Cell", "enter:Cell<-Arrow"], log);
        log.Clear();

        engine.Step(Frame);
        engine.Step(Frame);
        // Two frames times two receivers give four lines.
        Assert.Equal(["stay:Arrow<-Cell", "stay:Cell<-Arrow", "stay:Arrow<-Cell", "stay:Cell<-Arrow"], log);
        log.Clear();

        switch (ending)
        {
            case Ending.MovedAway:
                arrow.Transform.Position += new Vector2(500f, 0f);
                break;
            case Ending.Deactivated:
                arrow.SetActive(false);
                break;
            case Ending.ParentDeactivated:
                // Arrow's own active flag is not touched; the contact has to end through its
                // parent.
                holder.SetActive(false);
                break;
            case Ending.TriggerDisabled:
                // Only the trigger is switched off. The object stays active, so Arrow's probe
                // still hears the exit.
                arrow.GetComponent<BoxTrigger2D>()!.Enabled = false;
                break;
            case Ending.Destroyed:
                GameObject.Destroy(arrow);
                break;
        }

        engine.Step(Frame);
        engine.Step(Frame);
        engine.Step(Frame);
        // A destroyed object lives to the end of its frame, so it may still stay once; an inactive side hears nothing.
        var arrowRuns = ending is Ending.MovedAway or Ending.TriggerDisabled;
        Assert.Equal(arrowRuns ? ["exit:Arrow<-Cell", "exit:Cell<-Arrow"] : ["exit:Cell<-Arrow"], log.Where(e => !e.StartsWith("stay", StringComparison.Ordinal)));
        log.Clear();
        // One more frame shows that the exit is not repeated and no stay lingers.
        engine.Step(Frame);
        Assert.Empty(log);
    }

    [Fact]
    public void Size_and_offset_shape_the_area_in_local_units()
    {
        var engine = new Engine();
        engine.AddSystem(new TriggerSystem());
        var log = new List<string>();
        var a = Area("A", Vector2.Zero, log, null);
        var b = Area("B", new Vector2(150f, 0f), log, null);
        var trigger = a.GetComponent<BoxTrigger2D>()!;
        trigger.Size = new Vector2(20f, 20f);
        a.Transform.LocalScale = new Vector2(2f, 2f);

        // A reaches 20 * 2 / 2 = 20 units from its centre, while B begins at 150 - 50 = 100, so
        // they are apart.
        engine.Step(Frame);
        Assert.Empty(log);

        // The offset is scaled as well: 50 * 2 = 100 moves A's area to 80..120, past B's edge at
        // 100. Unscaled, it would end at 70 and miss.
        trigger.Offset = new Vector2(50f, 0f);
        engine.Step(Frame);
        Assert.Contains("enter:B<-A", log);
        Assert.True(trigger.IsTouching(b.GetComponent<BoxTrigger2D>()!));
    }

    private static GameObject Area(string name, Vector2 offsetFromCenter, List<string> log, RectTransform? parent)
    {
        var obj = new GameObject(name, parent);
        obj.Transform.Size = new Vector2(100f, 100f);
        obj.Transform.Position = new Vector2(540f, 960f) + offsetFromCenter;
        obj.AddComponent<BoxTrigger2D>();
        obj.AddComponent(new ContactProbe(log));
        return obj;
    }

    private sealed class ContactProbe(List<string> log) : Component, ITriggerEnter2D, ITriggerStay2D, ITriggerExit2D
    {
        public void OnTriggerEnter2D(BoxTrigger2D other) => log.Add($"enter:{Name}<-{other.Name}");

        public void OnTriggerStay2D(BoxTrigger2D other) => log.Add($"stay:{Name}<-{other.Name}");

        public void OnTriggerExit2D(BoxTrigger2D other) => log.Add($"exit:{Name}<-{other.Name}");
    }
}
