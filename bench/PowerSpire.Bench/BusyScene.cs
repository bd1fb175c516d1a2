/*
 * Builds a repeatable stress screen under one root: a stretched backdrop, the asked number of
 * sprites with a spin component, and a fixed set of outlined labels. Positions, sizes and colours
 * come from one seeded random sequence, so two builds with the same sprite count lay out alike.
 * The first labels also get a component that changes their text on each update; the others keep
 * the text given here.
 */
using System.Globalization;
using System.Numerics;
using PowerSpire.Platform;
using PowerSpire.Startup.Demo;

namespace PowerSpire.Bench;

/// <summary>A screen busier than any in the game: hundreds of turning, scaling sprites and two hundred outlined labels, some counting.</summary>
internal static class BusyScene
{
    public const int Labels = 200;

    // Most labels on a screen hold still; a few count up every frame.
    public const int CountingLabels = 20;

    /// <summary>Builds the scene under one root and returns it.</summary>
    public static GameObject Build(int spriteCount)
    {
        var root = new GameObject("BusyRoot");
        root.Transform.Stretch();
        var backdrop = new GameObject("Backdrop", root.Transform).AddComponent<DemoImage>();
        backdrop.Sprite = DemoSprites.Backdrop;
        backdrop.Transform.Stretch();
        Sprite[] sprites = [DemoSprites.Disc, DemoSprites.Gem, DemoSprites.Panel, DemoSprites.Ring];
        // Sprites draw from this sequence before the labels do, so changing the sprite count
        // shifts the labels too. Next excludes its upper bound: sizes run from 60 to 159, tints
        // from 120 to 255.
        var random = new Random(11);
        for (var i = 0; i < spriteCount; i++)
        {
            var obj = new GameObject("Sprite", root.Transform);
            obj.Transform.AnchoredPosition = new Vector2(random.Next(-500, 500), random.Next(-900, 900));
            obj.Transform.SizeDelta = new Vector2(random.Next(60, 160));
            var image = obj.AddComponent<DemoImage>();
            image.Sprite = sprites[i % sprites.Length];
            image.Tint = Color.FromBytes((byte)random.Next(120, 256), (byte)random.Next(120, 256), (byte)random.Next(120, 256));
            obj.AddComponent<DemoSpin>();
        }

        for (var i = 0; i < Labels; i++)
        {
            var obj = new GameObject("Label", root.Transform);
            obj.Transform.AnchoredPosition = new Vector2(random.Next(-450, 450), random.Next(-900, 900));
            obj.Transform.SizeDelta = new Vector2(240, 80);
            var label = obj.AddComponent<DemoLabel>();
            label.Style = new TextStyle(random.Next(36, 72), Color.White, Color.FromHex("#1d2340"), 5f);
            // There are 240 values for 200 labels, so no starting text repeats: label 0 reads "+
            // 0", label 199 "+ 4,975".
            label.Text = CountUp.Values[i % CountUp.Values.Length];
            if (i < CountingLabels)
            {
                obj.AddComponent<CountUp>().Label = label;
            }
        }

        return root;
    }

    /// <summary>Cycles a label through numbers made once, the way count-ups show values.</summary>
    private sealed class CountUp : Component
    {
        public static readonly string[] Values = MakeValues();
        private int _index;

        public DemoLabel Label { get; set; } = null!;

        protected override void Update()
        {
            // The index starts at 0 whatever text the label was built with, so the first update
            // shows "+ 25"; after "+ 5,975" it wraps to "+ 0".
            _index = (_index + 1) % Values.Length;
            Label.Text = Values[_index];
        }

        private static string[] MakeValues()
        {
            var values = new string[240];
            for (var i = 0; i < values.Length; i++)
            {
                values[i] = "+ " + (i * 25).ToString("N0", CultureInfo.InvariantCulture);
            }

            return values;
        }
    }
}
