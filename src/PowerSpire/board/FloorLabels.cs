using System.Numerics;
using PowerSpire.Actors;
using PowerSpire.Game;
using PowerSpire.Level;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Ui;

namespace PowerSpire.Board;

/// <summary>
/// Lays out the number labels of one floor so each stays readable and none covers another: a label may be wider
/// than its slot and sit off its slot's centre; when neighbours would still run together the labels take two rows,
/// every other one raised; the hero's label, when he stands on the floor, keeps both rows free over it. Labels short
/// of room share what there is in proportion to their length, never below <see cref="MIN_FONT"/>.
/// </summary>
public static class FloorLabels
{
    /// <summary>Smallest font a board number is drawn at (board units, before the view's zoom).</summary>
    public const float MIN_FONT = 34f;

    /// <summary>Clear gap kept between two labels.</summary>
    public const float GAP = 12f;

    /// <summary>How far a label may reach past the floor's side, into the open air beside the tower.</summary>
    public const float OVERHANG = 40f;

    /// <summary>How much further the hero's label may reach out on the left: nothing stands in the air between him and the tower behind him.</summary>
    public const float HERO_OVERHANG = 70f;

    /// <summary>Centre height of the labels' row above the floor's bottom.</summary>
    public const float ROW_Y = 150f;

    /// <summary>How much higher the raised row stands.</summary>
    public const float ROW_STEP = 52f;

    /// <summary>Line height as a share of the font size.</summary>
    public const float LINE = 1.25f;

    private const int SpreadPasses = 6;

    // Half the width of what stands in a slot: a label must reach over it.
    private const float SLOT_REACH = 40f;

    // One floor is laid out at a time, on the main thread: the working lists are kept.
    private static readonly List<Item> s_items = [];
    private static readonly List<int> s_row = [];
    private static readonly List<int> s_fixed = [];

    /// <summary>Places the labels of a floor for what stands on it now (and the hero, when he is here).</summary>
    public static void Layout(FloorNode floor)
    {
        ArgumentNullException.ThrowIfNull(floor);
        if (!Engine.HasCurrent || !Collect(floor))
        {
            return;
        }

        var measure = Engine.Current.Renderer;
        for (var k = 0; k < s_items.Count; k++)
        {
            var item = s_items[k];
            // The outline is drawn around the letters, on both sides.
            item.Natural = measure.MeasureText(TextOf(floor, item), item.Label.FontSize).X + (2f * item.Label.OutlineWidth);
            s_items[k] = item;
        }

        var half = (floor.Transform.Size.X / 2f) + OVERHANG;
        var left = LeftOfPadlock(floor, -half);
        var rowLeft = s_items[0].Hero ? left - HERO_OVERHANG : left;

        // One row while it holds every number readable over its own slot; else two rows.
        Reset(twoRows: false);
        Pack(row: 0, rowLeft, half, MIN_FONT);
        if (!OneRowHolds(rowLeft))
        {
            Reset(twoRows: true);
            var heroRight = Pack(row: 0, rowLeft, half, MIN_FONT);
            Pack(row: 1, MathF.Max(left, heroRight + GAP), half, MIN_FONT);
        }

        for (var k = 0; k < s_items.Count; k++)
        {
            Apply(floor, s_items[k]);
        }
    }

    // The hero's label counts up to his power: room is made for where it is going, not where it is.
    private static string TextOf(FloorNode floor, Item item) =>
        item.Hero && floor._player is { } hero
            ? hero.health.ToString(System.Globalization.CultureInfo.InvariantCulture).FormatBigNumber(",")
            : item.Label.Value;

    // Raised and lowered turn about; the hero, on the left of what he meets, stands in the lower row.
    private static void Reset(bool twoRows)
    {
        var shift = s_items[0].Hero ? 1 : 0;
        for (var k = 0; k < s_items.Count; k++)
        {
            var item = s_items[k];
            item.Width = item.Natural;
            item.Row = twoRows && !item.Hero ? (k + shift) % 2 : 0;
            s_items[k] = item;
        }
    }

    private static bool OneRowHolds(float left)
    {
        if (s_items[0].Left < left - 0.5f)
        {
            return false;
        }

        foreach (var item in s_items)
        {
            // Still over its own target, or the number would seem to belong to the next.
            if (item.Width < MinWidth(item, MIN_FONT) - 0.5f || item.X + SLOT_REACH < item.Left || item.X - SLOT_REACH > item.Left + item.Width)
            {
                return false;
            }
        }

        return true;
    }

    private static bool Collect(FloorNode floor)
    {
        s_items.Clear();
        var heroSlot = HeroSlot(floor);
        for (var i = 0; i < floor.slots.Count; i++)
        {
            var slot = floor.slots[i];
            if (i == heroSlot && floor._player?.textHealth is Text heroLabel)
            {
                s_items.Add(new Item(slot.Transform.AnchoredPosition.X, heroLabel, hero: true));
            }
            else if (slot.type == SlotType.Minion && slot.target is Target { _textPoint: Text label } target
                && target is not ObjectTreasure && label.GameObject.ActiveSelf)
            {
                s_items.Add(new Item(slot.Transform.AnchoredPosition.X, label, hero: false));
            }
        }

        return s_items.Count > 0;
    }

    private static int HeroSlot(FloorNode floor)
    {
        var hero = floor._player;
        if (hero == null || hero.floor != floor || hero.Transform.Parent?.GameObject.GetComponent<Slot>() is not Slot standing)
        {
            return -1;
        }

        return floor.GetSlotIndex(standing);
    }

    // The padlock hangs at the floor's entrance; numbers keep clear of it.
    private static float LeftOfPadlock(FloorNode floor, float left)
    {
        if (floor._lock is not { } padlock || !padlock.GameObject.ActiveSelf)
        {
            return left;
        }

        var box = padlock.Transform.CanvasBounds();
        return MathF.Max(left, floor.Transform.CanvasToLocal(new Vector2(box.X + box.Width, box.Y)).X + GAP);
    }

    /// <summary>Packs one row between two bounds, in slot order; returns the right edge of the hero's label (or the left bound).</summary>
    private static float Pack(int row, float left, float right, float minFont)
    {
        s_row.Clear();
        var need = 0f;
        s_fixed.Clear();
        for (var k = 0; k < s_items.Count; k++)
        {
            if (s_items[k].Row == row)
            {
                s_row.Add(k);
                need += s_items[k].Width;
            }
        }

        if (s_row.Count == 0)
        {
            return left;
        }

        // Short of room, labels give up the same share of their length, but none below its readable size.
        var room = right - left - (GAP * (s_row.Count - 1));
        if (need > room)
        {
            Shrink(room, minFont);
        }

        // Each label starts over its slot; neighbours that run together move apart, each giving half.
        for (var r = 0; r < s_row.Count; r++)
        {
            var item = s_items[s_row[r]];
            item.Left = item.X - (item.Width / 2f);
            s_items[s_row[r]] = item;
        }

        for (var pass = 0; pass < SpreadPasses; pass++)
        {
            for (var r = 0; r + 1 < s_row.Count; r++)
            {
                var a = s_items[s_row[r]];
                var b = s_items[s_row[r + 1]];
                var overlap = a.Left + a.Width + GAP - b.Left;
                if (overlap > 0f)
                {
                    a.Left -= overlap / 2f;
                    b.Left += overlap / 2f;
                    s_items[s_row[r]] = a;
                    s_items[s_row[r + 1]] = b;
                }
            }
        }

        // Then within the bounds, without overlaps.
        var edge = left;
        for (var r = 0; r < s_row.Count; r++)
        {
            var item = s_items[s_row[r]];
            item.Left = MathF.Max(item.Left, edge);
            edge = item.Left + item.Width + GAP;
            s_items[s_row[r]] = item;
        }

        edge = right;
        var heroRight = left;
        for (var r = s_row.Count - 1; r >= 0; r--)
        {
            var item = s_items[s_row[r]];
            item.Left = MathF.Min(item.Left, edge - item.Width);
            edge = item.Left - GAP;
            s_items[s_row[r]] = item;
            if (item.Hero)
            {
                heroRight = item.Left + item.Width;
            }
        }

        return heroRight;
    }

    // Fills the room: labels that would fall below their readable width keep it, the others share the rest.
    private static void Shrink(float room, float minFont)
    {
        for (var pass = 0; pass <= s_row.Count; pass++)
        {
            var kept = 0f;
            var shared = 0f;
            for (var r = 0; r < s_row.Count; r++)
            {
                var item = s_items[s_row[r]];
                if (s_fixed.Contains(r))
                {
                    kept += MinWidth(item, minFont);
                }
                else
                {
                    shared += item.Width;
                }
            }

            var factor = shared > 0f ? MathF.Max(0f, room - kept) / shared : 1f;
            var settled = true;
            for (var r = 0; r < s_row.Count; r++)
            {
                if (!s_fixed.Contains(r) && s_items[s_row[r]].Width * factor < MinWidth(s_items[s_row[r]], minFont))
                {
                    s_fixed.Add(r);
                    settled = false;
                }
            }

            if (!settled && pass < s_row.Count)
            {
                continue;
            }

            for (var r = 0; r < s_row.Count; r++)
            {
                var item = s_items[s_row[r]];
                item.Width = s_fixed.Contains(r) ? MinWidth(item, minFont) : item.Width * factor;
                s_items[s_row[r]] = item;
            }

            return;
        }
    }

    private static float MinWidth(Item item, float font) => item.Natural * MathF.Min(1f, font / MathF.Max(1f, item.Label.FontSize));

    private static void Apply(FloorNode floor, Item item)
    {
        var label = item.Label;
        label.MinFontSize = MathF.Min(MIN_FONT, label.FontSize);
        // The room counts the outline; the letters are fitted inside it.
        var letters = item.Width - (2f * label.OutlineWidth * (item.Natural > 0f ? item.Width / item.Natural : 1f));
        label.Transform.SizeDelta = new Vector2(MathF.Max(1f, letters), label.FontSize * LINE);
        var parent = label.Transform.Parent;
        if (parent == null)
        {
            return;
        }

        // The hero's label keeps its own height, over his head; a target's goes to its row.
        var at = floor.Transform.CanvasToLocal(label.Transform.Position);
        var bottom = -floor.Transform.Pivot.Y * floor.Transform.Size.Y;
        var wanted = new Vector2(item.Left + (item.Width / 2f), item.Hero ? at.Y : bottom + ROW_Y + (item.Row * ROW_STEP));
        label.Transform.LocalPosition = parent.CanvasToLocal(floor.Transform.LocalToCanvas(wanted));
    }

    private struct Item(float x, Text label, bool hero)
    {
        public readonly float X = x;
        public readonly Text Label = label;
        public readonly bool Hero = hero;
        public float Natural;
        public float Width;
        public float Left;
        public int Row;
    }
}
