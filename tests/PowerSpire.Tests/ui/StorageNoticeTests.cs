/*
 * Checks the on-screen notice for storage problems: how long each is shown, that several queue up,
 * and that a tap dismisses one. Tests report to the static StorageStatus, step the engine from the
 * flow rig and read StorageNotice.Instance.Showing, which is null when nothing is shown.
 */
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Input;
using PowerSpire.Platform.Storage;
using PowerSpire.Tests.Game.Flow;
using PowerSpire.Tests.Platform;
using PowerSpire.Ui;

namespace PowerSpire.Tests.Ui;

public sealed class StorageNoticeTests
{
    private readonly FlowRig _rig = FlowRig.Create();

    public StorageNoticeTests()
    {
        // The value is dropped because only the access matters. It comes after the rig has been
        // created and before a test reports a problem.
        _ = StorageNotice.Instance;
    }

    private Engine Engine => _rig.Engine;

    private ScriptedPointer Pointer => _rig.Pointer;

    private static GameObject ShownBox() => Assert.IsType<GameObject>(GameObject.Find("storage-notice"));

    [Fact]
    public void Two_storage_problems_are_told_one_after_the_other_each_for_its_time()
    {
        // Both problems are reported before the first step, so the second has to wait while the
        // first is shown.
        StorageStatus.ReportRecovery(SaveRecovery.RestoredEarlier, "/saves/prefs.json.broken-1");
        StorageStatus.ReportUnwritable("/saves", "read-only");
        Engine.Step(Frames.Step);

        Assert.Equal(StorageNotice.Recovered(SaveRecovery.RestoredEarlier, "/saves/prefs.json.broken-1"), StorageNotice.Instance.Showing);
        // The box is kept in a variable because it is checked again after it has been hidden.
        var box = ShownBox();
        var first = Frames.Until(Engine, () => StorageNotice.Instance.Showing == StorageNotice.CannotSave("/saves"), 900);
        // The wait is counted in frames at 60 a second, from 2 frames short of ShowSeconds to half
        // a second over it.
        Assert.InRange(first, StorageNotice.ShowSeconds * 60 - 2, (StorageNotice.ShowSeconds + 0.5f) * 60);

        Frames.Until(Engine, () => StorageNotice.Instance.Showing == null, 900);
        Assert.False(box.ActiveSelf);
    }

    [Fact]
    public void A_tap_on_the_notice_sends_it_away_and_the_same_problem_is_not_told_twice()
    {
        StorageStatus.ReportUnwritable("/saves", "disk full");
        Engine.Step(Frames.Step);
        Frames.Run(Engine, 30);

        var box = ShownBox();
        Pointer.Click(box);
        Frames.Until(Engine, () => StorageNotice.Instance.Showing == null, 60);
        // Reporting the folder as writable must not bring the notice back, and five frames give it
        // the chance to appear.
        StorageStatus.ReportWritable("/saves");
        Frames.Run(Engine, 5);

        Assert.Null(StorageNotice.Instance.Showing);
        Assert.False(box.ActiveSelf);
    }
}
