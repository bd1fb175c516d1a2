/*
 * Checks that a crowded floor stays readable: the labels of its three targets keep a gap between
 * them, and the picture of the special key overlaps no target, no label and not the width of slot
 * 3. Each case is a line of text that FloorOf turns into a floor record and BoardFixture builds.
 * The helpers then reduce texts, images and skeleton figures to rectangles in canvas space, so
 * that they can all be compared with one another.
 */
using System.Globalization;
using PowerSpire.Board;
using PowerSpire.Level;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Figures;
using PowerSpire.Platform.Ui;
using static PowerSpire.Tests.Board.Levels;

namespace PowerSpire.Tests.Board;

public class FloorLayoutTests
{
    // Space that must show between two labels, in canvas units, so two numbers never read as one.
    private const float LabelGap = 10f;

    [Theory]
    [InlineData("weapon:13 object-flax:28 object-flax:7")]
    [InlineData("object-shield:2 object-food:2 object-flax:11")]
    [InlineData("enemy-1:5 enemy-3:8:7 enemy-2:9")]
    [InlineData("object-flax:26900 object-pillar:5860 enemy-4:23600")]
    [InlineData("weapon-51:102000 enemy-1:51700 object-treasure:135")]
    [InlineData("object-key-1:0 enemy-5:105 object-boom:2")]
    public void Labels_on_a_floor_never_touch_and_its_special_key_covers_nothing(string slots)
    {
        using var f = new BoardFixture(Normal(10, Tower(FloorOf(slots))));
        var floor = f.Floor(0, 0);
        var targets = floor._slots.Select(s => s.target).OfType<Component>().ToList();
        // A slot whose target was not built is dropped by OfType, so without this count the test
        // could pass with fewer labels to compare.
        Assert.Equal(3, targets.Count);

        var labels = targets.SelectMany(t => t.GameObject.GetComponentsInChildren<Text>()).Where(l => l.Value.Length > 0).Select(Drawn).ToList();
        for (var i = 0; i < labels.Count; i++)
        {
            for (var j = i + 1; j < labels.Count; j++)
            {
                // Each rectangle grows by half the gap, so two labels side by side and 8 units
                // apart become 2 units of overlap and fail.
                Assert.False(Grown(labels[i], LabelGap / 2f).Overlaps(Grown(labels[j], LabelGap / 2f)), $"labels {i} and {j} touch: {labels[i]} {labels[j]}");
            }
        }

        var key = floor.keySpecial!.GameObject.GetComponentsInChildren<Image>().Single(i => i.Name == "picture").Transform.CanvasBounds();
        var drawn = targets.SelectMany(Pictures).Concat(labels).ToList();
        Assert.All(drawn, d => Assert.False(key.Overlaps(d), $"the key {key} covers {d}"));
        var slot3 = floor._slots[3].Transform.CanvasBounds();
        // Compares the horizontal extent only, so a key hanging above or below slot 3 fails even
        // where the rectangles do not overlap.
        Assert.True(key.Max.X < slot3.X || key.X > slot3.Max.X, $"the key {key} stands over slot 3 {slot3}");
    }

    private static FloorConfig FloorOf(string slots)
    {
        // "enemy-3:8:7" becomes type enemy-3, point 8 and shield 7; without a third part the
        // shield is 0. The text must name at least three slots, as the next line indexes them.
        var parts = slots.Split(' ').Select(s => s.Split(':')).Select(p => S(p[0], Number(p[1]), p.Length > 2 ? Number(p[2]) : 0)).ToArray();
        return Floor(parts[0], parts[1], parts[2], specialKey: true);
    }

    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    private static IEnumerable<Rect> Pictures(Component target) =>
        target.GameObject.GetComponentsInChildren<Image>().Select(i => i.Transform.CanvasBounds())
            .Concat(target.GameObject.GetComponentsInChildren<SkeletonFigure>().Select(s => s.Transform.CanvasBounds()));

    // The text as the renderer lays it out: its measured size at the shown font size, plus the outline on each side.
    private static Rect Drawn(Text label)
    {
        var size = label.DisplayedFontSize;
        var measured = Engine.Current.Renderer.MeasureText(label.Value, size);
        // The outline width belongs to the full font size, so it shrinks with the text: a width of
        // 4 at size 40 is 2 when shown at size 20.
        var outline = label.OutlineWidth * size / label.FontSize;
        var scale = label.Transform.LossyScale;
        var centre = label.Transform.LocalToCanvas(label.Transform.Rect.Center);
        var half = new System.Numerics.Vector2((measured.X / 2f) + outline, (measured.Y / 2f) + outline) * scale;
        return Rect.FromMinMax(centre - half, centre + half);
    }

    /// <summary>
    /// The origin moves back by the amount and each side grows by twice that, which keeps the
    /// centre where it was.
    /// </summary>
    private static Rect Grown(Rect r, float by) => new(r.X - by, r.Y - by, r.Width + (2f * by), r.Height + (2f * by));
}
