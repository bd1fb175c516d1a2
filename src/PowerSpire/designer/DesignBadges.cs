using System.Numerics;
using PowerSpire.Board;
using PowerSpire.Designer.Levels;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Rendering;
using PowerSpire.Platform.Ui;
using PowerSpire.Scenes.Common;

namespace PowerSpire.Designer;

/// <summary>
/// The marks laid on the floors: the solver's order as numbered gold badges along each floor's top edge, the greedy
/// walk's drops as small blue chips, and a red "GREEDY TRAP" tag on the floors it could not take.
/// </summary>
public static class DesignBadges
{
    /// <summary>Diameter of a solver badge, in canvas units.</summary>
    public const float BADGE = 64f;

    /// <summary>Height of a greedy chip.</summary>
    public const float CHIP = 44f;

    /// <summary>Name of each solver badge object: "design-step-" and its number.</summary>
    public const string STEP_PREFIX = "design-step-";

    /// <summary>Name of each greedy chip object.</summary>
    public const string GREEDY_PREFIX = "design-greedy-";

    /// <summary>Name of a trap tag.</summary>
    public const string TRAP = "design-trap";

    // The board sorts its pieces up to the counters; the marks lie over all of them.
    private const int SortOver = 30;

    /// <summary>Lays every mark of the verdict on the towers as they were built; returns the objects made.</summary>
    public static List<GameObject> Lay(LevelVerdict verdict, IReadOnlyList<Castle> towers)
    {
        ArgumentNullException.ThrowIfNull(verdict);
        ArgumentNullException.ThrowIfNull(towers);
        var made = new List<GameObject>();
        var perFloor = new Dictionary<(int Castle, int Floor), int>();
        if (verdict.solver is { } solved)
        {
            for (var i = 0; i < solved.moves.Count; i++)
            {
                var move = solved.moves[i];
                if (Floor(towers, move.Castle, move.Floor) is { } floor)
                {
                    var slot = perFloor.GetValueOrDefault((move.Castle, move.Floor));
                    perFloor[(move.Castle, move.Floor)] = slot + 1;
                    made.Add(Badge(floor, i + 1, slot));
                }
            }
        }

        LayGreedy(verdict, towers, made, perFloor);
        return made;
    }

    private static void LayGreedy(LevelVerdict verdict, IReadOnlyList<Castle> towers, List<GameObject> made, Dictionary<(int Castle, int Floor), int> badges)
    {
        if (towers.Count == 0 || verdict.record.nCastles == 0)
        {
            return;
        }

        var taken = new Dictionary<int, int>();
        for (var i = 1; i < verdict.greedy.Count; i++)
        {
            var f = verdict.greedy[i].floor;
            var slot = taken.GetValueOrDefault(f);
            taken[f] = slot + 1;
            if (Floor(towers, 0, f) is { } floor)
            {
                made.Add(Chip(floor, i, badges.GetValueOrDefault((0, f)), slot));
            }
        }

        if (verdict.greedyWins)
        {
            return;
        }

        // The floors still holding something when the walk stopped are the ones it could not take.
        var first = verdict.record.castles[0];
        for (var f = 0; f < first.nFloors; f++)
        {
            if (first.floors[f].nObject > taken.GetValueOrDefault(f) && Floor(towers, 0, f) is { } floor)
            {
                made.Add(Trap(floor));
            }
        }
    }

    private static FloorNode? Floor(IReadOnlyList<Castle> towers, int castle, int floor) =>
        castle < towers.Count && floor < towers[castle].floorNodes.Count ? towers[castle].floorNodes[floor] : null;

    // Gold badges in a row from the floor's top-left corner, one per visit.
    private static GameObject Badge(FloorNode floor, int step, int slot)
    {
        var badge = UiKit.Node(STEP_PREFIX + step, floor.Transform, new Vector2(0f, 1f), new Vector2(16f + (BADGE / 2f) + (slot * (BADGE + 6f)), 0f), new Vector2(BADGE));
        badge.Transform.SortingOrder = SortOver;
        UiKit.Picture(badge, UiSprites.Circle(DesignPalette.Solver, BADGE * 2f, DesignPalette.Ink, 10f), Color.White);
        Number(badge, step.ToString(System.Globalization.CultureInfo.InvariantCulture), BADGE * 0.5f);
        return badge;
    }

    // Blue chips "G1", "G2"… along the same edge, after the floor's gold badges and a gap.
    private static GameObject Chip(FloorNode floor, int step, int badges, int slot)
    {
        var width = CHIP * 1.5f;
        var x = 16f + (badges * (BADGE + 6f)) + (badges > 0 ? 14f : 0f) + (width / 2f) + (slot * (width + 6f));
        var chip = UiKit.Node(GREEDY_PREFIX + step, floor.Transform, new Vector2(0f, 1f), new Vector2(x, 0f), new Vector2(width, CHIP));
        chip.Transform.SortingOrder = SortOver;
        UiKit.Picture(chip, UiSprites.PillButton(DesignPalette.Greedy, CHIP * 2f, DesignPalette.Ink, 8f), Color.White);
        Number(chip, "G" + step.ToString(System.Globalization.CultureInfo.InvariantCulture), CHIP * 0.55f);
        return chip;
    }

    private static GameObject Trap(FloorNode floor)
    {
        var tag = UiKit.Node(TRAP, floor.Transform, new Vector2(0.5f, 0.5f), new Vector2(0f, 10f), new Vector2(300f, 60f));
        tag.Transform.SortingOrder = SortOver;
        UiKit.Picture(tag, UiSprites.PillButton(DesignPalette.Trap, 120f, DesignPalette.Ink, 10f), Color.White);
        Number(tag, "✕ GREEDY TRAP", 30f);
        return tag;
    }

    private static void Number(GameObject holder, string words, float size)
    {
        var label = UiKit.Label(holder.Transform, "label", words, size, new Vector2(0.5f, 0.5f), new Vector2(0f, size * 0.06f), holder.Transform.SizeDelta * 0.86f);
        label.Transform.SortingOrder = SortOver;
    }
}
