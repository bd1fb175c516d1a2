/*
 * Checks where the horizontal, vertical and grid layout groups put their children. Each test makes
 * an Engine first, builds a group with Child, and lays it out either by calling Arrange or by
 * stepping the engine. Positions are compared in canvas space through CenterOf, mostly as offsets
 * from the group's centre, so they do not depend on pivots or on where the group stands.
 */
using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Ui;

namespace PowerSpire.Tests.Platform.Ui;

public class LayoutGroupTests
{
    public enum Kind
    {
        Horizontal,
        Vertical,
    }

    // A 600 x 400 group, padding 10 all round, spacing 20, children 100 x 50, 120 x 60 and an inactive one.
    // Centres are given relative to the group's centre.
    [Theory]
    [InlineData(Kind.Horizontal, LayoutAlignment.UpperLeft, -240f, 165f, -110f, 160f)]
    [InlineData(Kind.Horizontal, LayoutAlignment.MiddleCenter, -70f, 0f, 60f, 0f)]
    [InlineData(Kind.Horizontal, LayoutAlignment.LowerRight, 100f, -165f, 230f, -160f)]
    [InlineData(Kind.Vertical, LayoutAlignment.UpperLeft, -240f, 165f, -230f, 90f)]
    [InlineData(Kind.Vertical, LayoutAlignment.MiddleCenter, 0f, 40f, 0f, -35f)]
    [InlineData(Kind.Vertical, LayoutAlignment.LowerRight, 240f, -85f, 230f, -160f)]
    public void Linear_groups_place_active_children_in_order(Kind kind, LayoutAlignment alignment, float ax, float ay, float bx, float by)
    {
        _ = new Engine();
        var group = new GameObject("Group");
        group.Transform.Size = new Vector2(600f, 400f);
        // The group's pivot is in a corner here and the second child's in another, so a layout
        // that took a pivot for the centre would miss the expected positions.
        group.Transform.Pivot = new Vector2(0f, 0f);
        LinearLayoutGroup layout = kind == Kind.Horizontal ? group.AddComponent<HorizontalLayoutGroup>() : group.AddComponent<VerticalLayoutGroup>();
        layout.Padding = Padding.All(10f);
        layout.Spacing = 20f;
        layout.ChildAlignment = alignment;
        var a = Child(group, new Vector2(100f, 50f));
        // The inactive child sits between the other two. If it were counted, its 30 units and one
        // more spacing would push the second child 50 further along.
        Child(group, new Vector2(30f, 30f)).SetActive(false);
        var b = Child(group, new Vector2(120f, 60f));
        b.Transform.Pivot = new Vector2(0f, 1f);

        layout.Arrange();

        var center = group.Transform.LocalToCanvas(group.Transform.Rect.Center);
        AssertNear(new Vector2(ax, ay), CenterOf(a) - center);
        AssertNear(new Vector2(bx, by), CenterOf(b) - center);
    }

    [Fact]
    public void Grid_sizes_children_to_cells_and_fills_rows_from_the_upper_left()
    {
        var engine = new Engine();
        var group = new GameObject("Grid");
        group.Transform.Size = new Vector2(400f, 400f);
        var grid = group.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(100f, 80f);
        grid.Spacing = new Vector2(10f, 20f);
        grid.ColumnCount = 3;
        // The children start at 5 x 5, so the 100 x 80 found later can only come from the grid.
        var cells = Enumerable.Range(0, 4).Select(_ => Child(group, new Vector2(5f, 5f))).ToList();

        engine.Step(1f / 60f);

        var center = group.Transform.LocalToCanvas(group.Transform.Rect.Center);
        Assert.All(cells, c => Assert.Equal(new Vector2(100f, 80f), c.Transform.Size));
        // The first cell's centre is half a cell in from the upper left corner: -200 + 50 = -150
        // and 200 - 40 = 160. Columns advance by 100 + 10 and rows by 80 + 20, so the fourth child
        // wraps to (-150, 60).
        AssertNear(new Vector2(-150f, 160f), CenterOf(cells[0]) - center);
        AssertNear(new Vector2(-40f, 160f), CenterOf(cells[1]) - center);
        AssertNear(new Vector2(70f, 160f), CenterOf(cells[2]) - center);
        AssertNear(new Vector2(-150f, 60f), CenterOf(cells[3]) - center);
    }

    [Fact]
    public void A_child_shown_later_is_laid_out_at_the_next_late_update()
    {
        var engine = new Engine();
        var group = new GameObject("Row");
        group.Transform.Size = new Vector2(600f, 100f);
        group.AddComponent<HorizontalLayoutGroup>();
        var a = Child(group, new Vector2(100f, 100f));
        var b = Child(group, new Vector2(100f, 100f));
        b.SetActive(false);
        engine.Step(1f / 60f);
        // Swapping which child is active changes no size and calls no layout method, so the group
        // has to notice it by itself during the next step.
        a.SetActive(false);
        b.SetActive(true);

        engine.Step(1f / 60f);

        var left = group.Transform.LocalToCanvas(group.Transform.Rect.Min).X;
        // With the first child hidden, the second takes the leading place, its centre half its
        // width of 100 from the left edge.
        Assert.Equal(left + 50f, CenterOf(b).X, 0.01f);
    }

    private static GameObject Child(GameObject parent, Vector2 size)
    {
        var child = new GameObject("Child", parent.Transform);
        child.Transform.Size = size;
        return child;
    }

    /// <summary>
    /// Uses the centre of the rectangle rather than the object's position, which would shift with
    /// the pivot.
    /// </summary>
    private static Vector2 CenterOf(GameObject obj) => obj.Transform.LocalToCanvas(obj.Transform.Rect.Center);

    private static void AssertNear(Vector2 expected, Vector2 actual)
    {
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"expected {expected}, got {actual}");
    }
}
