using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Input;

namespace PowerSpire.Ui;

/// <summary>
/// Where the key focus goes, from the rectangles the spots have on screen this frame: reading order (rows from the
/// top, left to right in a row) and the nearest spot in a direction. Nothing is kept in tables, so a screen laid
/// out afresh for another window shape is walked the way it now looks.
/// </summary>
public static class FocusOrder
{
    // A spot off the line of travel costs this much more per unit than one straight ahead.
    private const float SideWeight = 2.5f;

    // A spot that shares no row (or column) with the one left is taken only when none does.
    private const float OffLine = 100_000f;

    private static readonly Comparison<FocusSpot> ByTop = static (a, b) => Top(b).CompareTo(Top(a));

    /// <summary>Sorts the spots in reading order: a spot whose centre lies within a row's first spot's height joins that row.</summary>
    public static void Sort(List<FocusSpot> spots)
    {
        ArgumentNullException.ThrowIfNull(spots);
        spots.Sort(ByTop);
        var rowStart = 0;
        while (rowStart < spots.Count)
        {
            var first = spots[rowStart].Bounds;
            var rowEnd = rowStart + 1;
            while (rowEnd < spots.Count && spots[rowEnd].Bounds.Center.Y >= first.Y && spots[rowEnd].Bounds.Center.Y <= first.Y + first.Height)
            {
                rowEnd++;
            }

            SortRowByX(spots, rowStart, rowEnd);
            rowStart = rowEnd;
        }
    }

    /// <summary>The index of the nearest spot from a rectangle in a direction, or -1 when there is none that way.</summary>
    public static int Nearest(List<FocusSpot> spots, Rect from, InputAction direction, GameObject? leaveOut = null)
    {
        ArgumentNullException.ThrowIfNull(spots);
        var axis = Axis(direction);
        var best = -1;
        var bestScore = float.MaxValue;
        for (var i = 0; i < spots.Count; i++)
        {
            var to = spots[i].Bounds;
            if (spots[i].Target == leaveOut)
            {
                continue;
            }

            var along = Vector2.Dot(to.Center - from.Center, axis);
            if (along <= 1f)
            {
                continue;
            }

            var side = axis.X != 0f ? Gap(from.Y, from.Height, to.Y, to.Height) : Gap(from.X, from.Width, to.X, to.Width);
            if (side > along)
            {
                // More beside than ahead: the button below is not "left" of one just above it.
                continue;
            }

            var sideCentre = MathF.Abs(axis.X != 0f ? to.Center.Y - from.Center.Y : to.Center.X - from.Center.X);
            // Off to the side counts the more the less ahead it is: the steeper the slant, the further it seems.
            var score = along + (SideWeight * side) + (sideCentre * sideCentre / along) + (side > 0f ? OffLine : 0f);
            if (score < bestScore)
            {
                bestScore = score;
                best = i;
            }
        }

        return best;
    }

    /// <summary>
    /// Where an arrow takes the focus from the spot at an index: the nearest spot that way; off the end of a row,
    /// left and right go on in reading order, round to the other end (unless the layer turns pages there, which
    /// gives -1, as does a way with nothing in it).
    /// </summary>
    public static int Step(List<FocusSpot> spots, int at, InputAction direction, bool pagesAtEdges)
    {
        ArgumentNullException.ThrowIfNull(spots);
        var next = Nearest(spots, spots[at].Bounds, direction, spots[at].Target);
        if (next >= 0 || pagesAtEdges || spots.Count < 2 || direction is InputAction.Up or InputAction.Down)
        {
            return next;
        }

        return (at + (direction == InputAction.Right ? 1 : spots.Count - 1)) % spots.Count;
    }

    /// <summary>The index of a target among the spots, or -1.</summary>
    public static int IndexOf(List<FocusSpot> spots, GameObject? target)
    {
        ArgumentNullException.ThrowIfNull(spots);
        for (var i = 0; target != null && i < spots.Count; i++)
        {
            if (spots[i].Target == target)
            {
                return i;
            }
        }

        return -1;
    }

    private static Vector2 Axis(InputAction direction) => direction switch
    {
        InputAction.Up => Vector2.UnitY,
        InputAction.Down => -Vector2.UnitY,
        InputAction.Left => -Vector2.UnitX,
        _ => Vector2.UnitX,
    };

    // Distance between two spans on one axis; 0 when they overlap.
    private static float Gap(float a, float aLength, float b, float bLength) => MathF.Max(0f, MathF.Max(b - (a + aLength), a - (b + bLength)));

    private static float Top(FocusSpot spot) => spot.Bounds.Y + spot.Bounds.Height;

    // Insertion sort: rows hold a handful of spots, and it allocates nothing.
    private static void SortRowByX(List<FocusSpot> spots, int start, int end)
    {
        for (var i = start + 1; i < end; i++)
        {
            var spot = spots[i];
            var j = i - 1;
            while (j >= start && spots[j].Bounds.X > spot.Bounds.X)
            {
                spots[j + 1] = spots[j];
                j--;
            }

            spots[j + 1] = spot;
        }
    }
}
