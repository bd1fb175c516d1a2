/*
 * Checks the figures the level designer prints about a level: the line a floor begins on, the
 * greedy trap and the least power a tower needs. Each verdict is computed from level text held in
 * memory, so no file is read. The expected strings are matched by their exact wording, so a change
 * to that wording in DesignFigures must be made here too.
 */
using PowerSpire.Designer;
using PowerSpire.Designer.Levels;
using PowerSpire.Level;

namespace PowerSpire.Tests.Designer;

public sealed class DesignFiguresTests
{
    private const string Level = """
        {
          "player": { "point": 10 },
          "castles": [
            { "floors": [
              { "slot3": { "type": "enemy-1", "point": 3 } },
              { "slot3": { "type": "dragon", "point": 3 } }
            ] }
          ]
        }
        """;

    [Fact]
    public void A_note_about_a_floor_names_the_line_the_floor_begins_on()
    {
        var verdict = LevelVerdict.Of(new LevelFile("level-3", Level));

        var note = Assert.Single(DesignFigures.Notes(verdict), n => n.Contains("dragon", StringComparison.Ordinal));

        Assert.StartsWith("line 6, tower 0 floor 1: slot type \"dragon\"", note, StringComparison.Ordinal);
    }

    /// <summary>
    /// The text has one tower with two floors, so tower 1 and floor 2 do not exist and give 0,
    /// which cannot be a real line because lines count from 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 5)]
    [InlineData(0, 1, 6)]
    [InlineData(1, 0, 0)]
    [InlineData(0, 2, 0)]
    public void The_line_of_a_floor_is_found_by_its_place_in_the_lists(int tower, int floor, int line) =>
        Assert.Equal(line, LevelTextLines.LineOf(Level, tower, floor));

    [Fact]
    public void The_greedy_trap_says_after_how_many_drops_and_with_what_power()
    {
        // The walk takes the bomb first (10 / 2 = 5) and then cannot beat the 6; taking the 6 first wins, from a power of 7 up.
        var text = LevelFileWriter.ToJson(Tests.Level.TowerText.Level(10, "Kill enemies", "object-boom:2 | enemy-1:6"));

        var verdict = LevelVerdict.Of(new LevelFile("level-9", text), withPowerNeeded: true);

        Assert.Equal("Greedy trap after 1 drop: power 5 takes no floor", DesignFigures.GreedyTrap(verdict));
        Assert.True(verdict.solver!.isWinnable);
        Assert.Equal(7, verdict.powerNeeded[0]);
        // The figure in brackets is the spare power: the level starts at 10 and needs 7, which
        // leaves 3.
        Assert.Contains(DesignFigures.Lines(verdict), l => l.StartsWith("Power needed   T0 7 (+3)", StringComparison.Ordinal));
    }
}
