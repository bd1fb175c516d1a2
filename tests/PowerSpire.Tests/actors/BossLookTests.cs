/*
 * Checks that bosses and minions on a board get headgear from the right set of looks. The boss
 * headgear names are collected once from freshly built skins, then compared with what each enemy's
 * skeleton wears after a few frames.
 */
using PowerSpire.Actors;
using PowerSpire.Scenes.Figures;
using PowerSpire.Tests.Board;
using static PowerSpire.Tests.Board.Levels;

namespace PowerSpire.Tests.Actors;

public class BossLookTests
{
    private static readonly string[] BossHeadgear = Enumerable.Range(1, 5).Select(k => Headgear(HumanLookSkin.Build("boss", EnemyLooks.Boss(k)))).ToArray();

    [Fact]
    public void Bosses_wear_boss_looks_and_minions_minion_looks()
    {
        using var f = new BoardFixture(Normal(10, Tower(
            Floor(S("boss-1", 50), S("boss-2", 60), S("boss-3", 70)),
            Floor(S("boss-4", 50), S("enemy-4", 60), S("enemy-1", 70)),
            Floor(S("enemy-2", 50), S("enemy-3", 60), S("enemy-5", 70)))));
        f.Frames(3);

        // OfType drops empty slots and targets that are not enemies; the count of nine below then
        // ensures that none of the placed enemies was missed.
        var worn = f.View.Castles[0].floorNodes.SelectMany(n => n._slots).Select(s => s.target).OfType<RedEnemy>()
            .Select(e => (e.Name, Headgear(e._skeletonGraphic!.Skin!))).ToList();

        Assert.Equal(9, worn.Count);
        // Works both ways: a boss without boss headgear fails, and so does a minion wearing it.
        Assert.All(worn, w => Assert.Equal(w.Name.StartsWith("Boss", StringComparison.Ordinal), BossHeadgear.Contains(w.Item2)));
    }

    private static string Headgear(PowerSpire.Platform.Figures.FigureSkin skin) => skin.GetAttachment("headgear", "headgear")?.Name ?? "none";
}
