using PowerSpire.Game;

namespace PowerSpire.Ui.Rewards;

/// <summary>
/// The stretch of levels the milestone strip shows: its first level, its item count and how many items are won.
/// A stretch runs from the level after the last bonus level passed to the next bonus level; with no bonus level
/// ahead it is shown in pages of ten, so a player far past the last bonus level sees the page holding the level.
/// A replayed level from an earlier stretch shows the progress of the level reached instead of nothing.
/// </summary>
public readonly record struct LevelStretch(int FirstLevel, int ItemCount, int Value)
{
    /// <summary>Items of a stretch with no bonus level ahead.</summary>
    public const int OPEN_STRETCH_ITEMS = 10;

    /// <summary>The stretch around a level just won, read before the win is recorded.</summary>
    public static LevelStretch ForWin(int levelWon)
    {
        var first = FirstOfStretch();
        var next = MainModel.GetLevelBonusNext();
        var won = levelWon - first + 1;
        if (won < 0)
        {
            // An older stretch's level: show where the progression stands (every level below the level reached is won).
            won = MainModel.level - first;
        }

        return Build(first, next, won, won > 0 ? (won - 1) / OPEN_STRETCH_ITEMS : 0);
    }

    /// <summary>The stretch after the one just completed, nothing won yet (with no bonus level ahead, the next page of ten).</summary>
    public static LevelStretch ForNext()
    {
        var first = FirstOfStretch();
        var toPlay = Math.Max(0, MainModel.level - first);
        var next = MainModel.GetLevelBonusNext();
        return next >= 0 ? Build(first, next, 0, 0) : Build(first, next, toPlay, toPlay / OPEN_STRETCH_ITEMS);
    }

    /// <summary>The background shown after a given one; wraps from 4 to 0.</summary>
    public static int NextBackground(int index) => index + 1 > GameConstant.MAX_BACKGROUND_INGAME - 1 ? 0 : index + 1;

    /// <summary>True when the stretch's last item (its bonus level) is won.</summary>
    public bool IsComplete => Value >= ItemCount;

    private static int FirstOfStretch() => Math.Max(1, MainModel.GetLevelBonusPassed() + 1);

    private static LevelStretch Build(int first, int nextBonus, int won, int page)
    {
        var count = nextBonus - first + 1;
        if (count >= 0 && nextBonus >= 0)
        {
            return new LevelStretch(first, count, Math.Clamp(won, 0, count));
        }

        // No bonus level ahead: pages of ten.
        var pageFirst = first + (page * OPEN_STRETCH_ITEMS);
        return new LevelStretch(pageFirst, OPEN_STRETCH_ITEMS, Math.Clamp(won - (page * OPEN_STRETCH_ITEMS), 0, OPEN_STRETCH_ITEMS));
    }
}
