using System.Globalization;
using PowerSpire.Actors;
using PowerSpire.Board;
using PowerSpire.Game;
using PowerSpire.Game.Flow;
using PowerSpire.Level;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Ui;
using PowerSpire.Tests.Game.Flow;

namespace PowerSpire.Tests.Board;

/// <summary>
/// Every number on the board of every shipped level, measured with the game font's widths: readable at the phone
/// size (after the view's zoom for the tower) and clear of every other number and of the padlock, also with the
/// hero standing on each floor carrying a long number of his own.
/// </summary>
public sealed class ShippedLabelTests
{
    /// <summary>Smallest number size on screen, in canvas units of the 1080 x 1920 phone canvas (half that in pixels in the 540 x 960 window).</summary>
    public const float MIN_ON_SCREEN = 20f;

    private static List<CastleModeConfig> Shipped => ShippedLevels.All;

    public static TheoryData<int> BoardLevels()
    {
        var data = new TheoryData<int>();
        for (var i = 0; i < Shipped.Count; i++)
        {
            if (Shipped[i].type != LevelType.Boss)
            {
                data.Add(i);
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(BoardLevels))]
    public void Every_number_is_readable_and_clear_of_the_others(int index)
    {
        var renderer = new GlyphMeasureRenderer();
        using var f = new BoardFixture(Shipped[index], () => Engine.Current.Renderer = renderer);
        var zoom = GameObject.FindObjectOfType<BoardZoom>()!;
        var problems = new List<string>();
        for (var t = 0; t < f.View.Castles.Count; t++)
        {
            var tower = f.View.Castles[t];
            Check(tower, $"level {index} tower {t}", zoom.FitScale(tower.height, FlowRig.Phone.Y), renderer, problems);
        }

        // The hero on each floor the winning order takes him to, with the power he has there and after it.
        var verdict = LevelSolver.Solve(Shipped[index]);
        var floors = f.View.Castles.Select(c => c.floorNodes.ToList()).ToList();
        var power = Shipped[index].player.point;
        foreach (var move in verdict.moves)
        {
            var tower = f.View.Castles[move.Castle];
            var floor = floors[move.Castle][move.Floor];
            if (floor.isLock)
            {
                // Its key came before the hero does: the opened lock is put away.
                floor.Unlock();
                f.Frames(60);
            }

            foreach (var shown in new[] { power, move.PowerAfter })
            {
                StandHeroBefore(f.Player, floor, shown);
                Check(tower, $"level {index} tower {move.Castle} with the hero at {shown} on floor {move.Floor}", zoom.FitScale(tower.height, FlowRig.Phone.Y), renderer, problems);
            }

            power = move.PowerAfter;
        }

        Assert.True(problems.Count == 0, string.Join("\n", problems.Take(12)));
    }

    // The hero as the floor's drop puts him: in front of its first target, his number as long as the level's longest.
    private static void StandHeroBefore(BluePlayer hero, FloorNode floor, int power)
    {
        var previous = hero.floor;
        hero.SetSlot(floor.slots[floor.firstEnemyPosition].target, floor, floor.castle);
        hero.SetPositionInSlot(floor.slotPlayerCanMoveTo, MoveType.Blink);
        hero.SetInfo(new PlayerInfo { point = power }, GameConstant.GOAL_KILL_ENEMIES);
        previous?.LayoutLabels();
        floor.LayoutLabels();
    }

    private static void Check(Castle tower, string where, float zoom, GlyphMeasureRenderer renderer, List<string> problems)
    {
        var boxes = new List<(string Name, Rect Box)>();
        foreach (var floor in tower.floorNodes)
        {
            if (floor._lock is { } padlock && padlock.GameObject.ActiveInHierarchy)
            {
                boxes.Add(("padlock", padlock.Transform.CanvasBounds()));
            }

            foreach (var label in Labels(floor))
            {
                var name = $"\"{label.Value}\"";
                var font = label.DisplayedFontSize;
                if (font < FloorLabels.MIN_FONT - 0.01f || font * zoom < MIN_ON_SCREEN)
                {
                    problems.Add($"{where}: {name} is drawn at {font:0} ({font * zoom:0} on screen)");
                }

                var bounds = label.Transform.CanvasBounds();
                var spill = renderer.MeasureText(label.Value, font).X - label.Transform.Size.X;
                if (spill > 1f)
                {
                    problems.Add($"{where}: {name} spills {spill:0} past its room");
                }

                boxes.Add((name, bounds));
            }
        }

        for (var a = 0; a < boxes.Count; a++)
        {
            for (var b = a + 1; b < boxes.Count; b++)
            {
                if (Inset(boxes[a].Box).Overlaps(Inset(boxes[b].Box)))
                {
                    problems.Add($"{where}: {boxes[a].Name} and {boxes[b].Name} overlap {boxes[a].Box} {boxes[b].Box}");
                }
            }
        }
    }

    // A label's box holds its line's leading: figures and signs stand in about its middle three fifths.
    private static Rect Inset(Rect r) => new(r.X, r.Y + (r.Height * 0.2f), r.Width, r.Height * 0.6f);

    private static IEnumerable<Text> Labels(FloorNode floor)
    {
        foreach (var slot in floor.slots)
        {
            if (slot.type == SlotType.Minion && slot.target?._textPoint is { } label && label.GameObject.ActiveInHierarchy && label.Value.Length > 0)
            {
                yield return label;
            }

            foreach (var child in slot.Transform.Children)
            {
                if (child.GameObject.GetComponent<BluePlayer>() is { textHealth: { } power } && child.GameObject.ActiveInHierarchy)
                {
                    yield return power;
                }
            }
        }
    }
}
