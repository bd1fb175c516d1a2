/*
 * Checks the shared EnemyPool: when a single remaining tower counts as the final one, and how
 * enemies join and leave the list.
 */
using PowerSpire.Board;
using PowerSpire.Platform.Core;
using static PowerSpire.Tests.Board.Levels;

namespace PowerSpire.Tests.Board;

public sealed class EnemyPoolTests
{
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(3, false)]
    public void Only_one_tower_left_is_the_final_tower(int towers, bool final)
    {
        _ = new Engine();
        var pool = EnemyPool.Instance;
        // The pool is a single shared instance, so it is reset before the towers of this row are
        // counted.
        pool.Init();
        for (var i = 0; i < towers; i++)
        {
            pool.AddCastle(new GameObject("c").AddComponent<Castle>());
        }

        Assert.Equal(final, pool.IsFinalCastle());
    }

    [Fact]
    public void Spawned_enemies_are_registered_and_a_killed_one_leaves()
    {
        using var f = new BoardFixture(Normal(10, Tower(Floor(S("enemy-2", 1), S("object-food", 2))), Tower(Floor(S("enemy-4", 99)))));
        // Enemies of both towers are counted from the start; the food is not.
        Assert.Equal(2, EnemyPool.Instance.enemies.Count);

        f.Drop(f.Floor(0, 0));

        Assert.Single(EnemyPool.Instance.enemies);
        Assert.False(EnemyPool.Instance.IsClearEnemies());
    }
}
