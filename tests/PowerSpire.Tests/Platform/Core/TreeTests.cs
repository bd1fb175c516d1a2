/*
 * Checks the object tree: lookups, sibling and sorting order, rectangle layout and reparenting.
 * Creating an engine first gives the new objects a tree to join, and objects made without a parent
 * become its roots. Drawing order is observed through a small component that notes its object's
 * name whenever the engine renders it.
 */
using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Rendering;

namespace PowerSpire.Tests.Platform.Core;

public sealed class TreeTests
{
    private readonly Engine _engine = new();

    [Fact]
    public void Find_by_tag_and_type_skips_inactive_objects_unless_asked()
    {
        var a = new GameObject("a") { Tag = "Enemy" };
        var hidden = new GameObject("hidden", a.Transform) { Tag = "Hero" };
        hidden.AddComponent<CanvasGroup>();
        var shown = new GameObject("shown") { Tag = "Hero" };
        shown.AddComponent<CanvasGroup>();
        // The hidden object comes earlier in the tree than the shown one, so a search that ignored
        // activity would return it first and fail the checks below.
        hidden.SetActive(false);

        Assert.Same(shown, GameObject.FindWithTag("Hero"));
        Assert.Same(a, GameObject.FindWithTag("Enemy"));
        Assert.Null(GameObject.FindWithTag("Ally"));
        Assert.Same(shown.GetComponent<CanvasGroup>(), GameObject.FindObjectOfType<CanvasGroup>());
        Assert.Single(GameObject.FindObjectsOfType<CanvasGroup>());
        Assert.Equal(2, GameObject.FindObjectsOfType<CanvasGroup>(includeInactive: true).Count);
        // Searching by name from a parent transform does see inactive children, unlike the tag and
        // type searches.
        Assert.Same(hidden.Transform, a.Transform.Find("hidden"));
    }

    [Fact]
    public void Sibling_order_is_draw_order_and_can_be_changed()
    {
        var parent = new GameObject("parent").Transform;
        var names = new List<string>();
        foreach (var n in new[] { "a", "b", "c" })
        {
            new GameObject(n, parent).AddComponent(new NameDrawer(names));
        }

        // Starting from a, b, c, moving child 0 to the end gives b, c, a; moving child 1, now c,
        // to the front gives c, b, a.
        parent.GetChild(0).SetAsLastSibling();
        parent.GetChild(1).SetSiblingIndex(0);
        _engine.Render();

        Assert.Equal(["c", "b", "a"], names);
        Assert.Equal(2, parent.Find("a")!.GetSiblingIndex());
    }

    [Fact]
    public void A_sorting_order_draws_a_whole_subtree_later()
    {
        var names = new List<string>();
        var top = new GameObject("top");
        top.AddComponent(new NameDrawer(names));
        new GameObject("child", top.Transform).AddComponent(new NameDrawer(names));
        new GameObject("plain").AddComponent(new NameDrawer(names));
        // Only the parent gets the order, but its child moves with it and both draw after the
        // plain root that was created later.
        top.Transform.SortingOrder = 5;

        _engine.Render();

        Assert.Equal(["plain", "top", "child"], names);
    }

    [Fact]
    public void Anchors_and_pivot_place_the_rectangle_and_positions_round_trip()
    {
        var parent = new GameObject("parent").Transform;
        parent.SizeDelta = new Vector2(400f, 200f);
        parent.AnchoredPosition = new Vector2(100f, 50f);
        parent.LocalScale = new Vector2(2f);
        parent.LocalRotation = 90f;
        var child = new GameObject("child", parent).Transform;
        child.AnchorMin = new Vector2(0f, 0f);
        child.AnchorMax = new Vector2(0.5f, 1f);
        child.Pivot = new Vector2(0f, 1f);
        child.SizeDelta = new Vector2(-20f, 0f);
        child.AnchoredPosition = new Vector2(10f, -5f);

        // The anchors span half of 400 and all of 200, so SizeDelta is added to 200 by 200: 200 -
        // 20 = 180 and 200 + 0 = 200.
        Assert.Equal(new Vector2(180f, 200f), child.Size);
        // Measured from the parent's centre, the pivot's spot in the anchor area is its top left,
        // (-200, 100). Adding the anchored position (10, -5) gives (-190, 95).
        Assert.Equal(new Vector2(-190f, 95f), child.LocalPosition);
        var canvasCenter = _engine.CanvasSize / 2f;
        // The parent's scale turns (-190, 95) into (-380, 190), and its 90 degree turn maps (x, y)
        // to (-y, x), giving (-190, -380). The parent's own offset is added last.
        Assert.Equal(canvasCenter + new Vector2(100f, 50f) + new Vector2(-190f, -380f), child.Position);

        var target = new Vector2(321f, 654f);
        child.Position = target;
        Assert.Equal(target.X, child.Position.X, 3);
        Assert.Equal(target.Y, child.Position.Y, 3);
        // With the pivot at the top left, the rectangle extends right and down from it, so (5, -5)
        // lies just inside.
        Assert.True(child.ContainsCanvasPoint(child.LocalToCanvas(new Vector2(5f, -5f))));

        // Size must read back as set even though the anchors still stretch the rectangle with its
        // parent.
        child.Size = new Vector2(50f, 60f);
        Assert.Equal(new Vector2(50f, 60f), child.Size);
    }

    [Fact]
    public void Reparenting_keeps_the_canvas_position_when_asked()
    {
        var a = new GameObject("a").Transform;
        a.AnchoredPosition = new Vector2(300f, 0f);
        var b = new GameObject("b").Transform;
        b.AnchoredPosition = new Vector2(-200f, 100f);
        b.LocalScale = new Vector2(0.5f);
        var item = new GameObject("item", a).Transform;
        item.AnchoredPosition = new Vector2(10f, 20f);
        var before = item.Position;

        // From the canvas centre the item stands at (310, 20). Under b, which sits at (-200, 100)
        // with scale 0.5, it needs the local position (510, -80) / 0.5 = (1020, -160) to stay
        // there.
        item.SetParent(b, keepWorldPosition: true);

        Assert.Same(b, item.Parent);
        Assert.Equal(before.X, item.Position.X, 3);
        Assert.Equal(before.Y, item.Position.Y, 3);
    }

    [Fact]
    public void Putting_an_object_under_its_own_child_is_refused_with_a_log_line()
    {
        var a = new GameObject("a").Transform;
        var b = new GameObject("b", a).Transform;

        // Accepting this would make a loop of parents, and a walk up the tree would never reach a
        // root. The call leaves both links as they were.
        a.SetParent(b);

        Assert.Null(a.Parent);
        Assert.Same(a, b.Parent);
        Assert.True(Log.Contains("cannot be put under itself"));
    }

    private sealed class NameDrawer(List<string> names) : Component, IDrawable
    {
        public void Draw(in DrawContext context) => names.Add(Name);
    }
}
