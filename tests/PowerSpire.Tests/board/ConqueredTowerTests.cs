using PowerSpire.Actors;
using PowerSpire.Board;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Figures;
using PowerSpire.Platform.Rendering;
using PowerSpire.Platform.Ui;
using static PowerSpire.Tests.Board.Levels;

namespace PowerSpire.Tests.Board;

public sealed class ConqueredTowerTests
{
    public static TheoryData<string, CastleModeConfigCase> Wins => new()
    {
        // The chest's pick-up wins the last tower; its gold label is read, then goes.
        { "chest wins a treasure level", new(Normal(10, "Find treasure", Tower(Floor(S("object-treasure", 87)), Floor(S("enemy-2", 99)))), 0) },
        // A tower's last floor never collapses, so a chest there stays in the conquered tower.
        { "chest on a tower's last floor", new(Normal(10, Tower(Floor(S("object-treasure", 170))), Tower(Floor(S("enemy-2", 50)))), 0) },
        // The ally's rescue wins; the enemies of the other floors and the ally leave.
        { "ally saved with enemies left", new(Normal(10, "Save ally", Tower(Floor(S("ally", 0)), Floor(S("enemy-2", 3), S("enemy-1", 4)), Floor(S("enemy-3", 2, 1)))), 0) },
        // The last enemy dies; an object nobody took goes too.
        { "last enemy with an object left", new(Normal(10, Tower(Floor(S("enemy-2", 3)), Floor(S("object-food", 2)))), 0) },
        // The chest wins with a floor left that holds a special key nobody won.
        { "chest wins past an unwon special key", new(Normal(25, "Find treasure", Tower(Floor(S("object-treasure", 195)), Floor(S("enemy-5", 4), specialKey: true))), 0) },
    };

    [Theory]
    [MemberData(nameof(Wins))]
    public void Nothing_is_left_standing_or_written_in_a_conquered_tower(string name, CastleModeConfigCase level)
    {
        _ = name;
        using var f = new BoardFixture(level.Config);
        var tower = f.View.Castles[0];

        f.Drop(f.Floor(0, level.Floor), settle: 0);
        Assert.Equal(1, f.WinCastles);
        f.Frames(115);

        Assert.Empty(Drawn(tower, f.Player));
    }

    [Fact]
    public void An_opened_chests_label_is_read_then_leaves_the_hero_who_stands_in_its_slot_uncovered()
    {
        using var f = new BoardFixture(Normal(10, Tower(Floor(S("object-treasure", 87), S("object-flax", 7)), Floor(S("enemy-2", 99)))));
        var chest = (ObjectTreasure)f.Floor(0, 0).slots[1].target!;

        f.Drop(f.Floor(0, 0), settle: 30);
        Assert.True(chest._textPoint!.GameObject.ActiveInHierarchy);
        f.Frames(FramesFor(2f * Target.LEAVE_SECONDS));

        // What is still to come stays; the chest and its gold are gone.
        Assert.Equal(["Minion-2/Enemy", "Minion-2/point", "ObjectFlax/point"], Drawn(f.View.Castles[0], f.Player).Order());
    }

    [Fact]
    public void An_opened_padlock_goes_away_instead_of_covering_the_floor()
    {
        using var f = new BoardFixture(Normal(10, Tower(
            Floor(S("object-key-1", 0), S("enemy-2", 1)),
            Floor(S("enemy-2", 2), locked: "object-key-1"))));
        var locked = f.Floor(0, 1);
        Assert.True(locked._lock!.GameObject.ActiveSelf);

        f.Drop(f.Floor(0, 0), 60);
        Assert.False(locked.isLock);
        f.Frames(FramesFor(FloorNode.LOCK_OPEN_SECONDS + Castle.ChangeDuration) + 2);

        Assert.False(locked._lock.GameObject.ActiveSelf);
    }

    [Fact]
    public void Enemies_left_after_a_goal_win_run_out_of_the_tower()
    {
        using var f = new BoardFixture(Normal(10, "Save ally", Tower(Floor(S("ally", 0)), Floor(S("enemy-2", 30)))));
        var enemy = (RedEnemy)f.Floor(0, 1).slots[1].target!;
        var x = enemy.Transform.Position.X;

        f.Drop(f.Floor(0, 0), settle: 20);
        var running = enemy._skeletonGraphic!.AnimationState.GetCurrent(0)!.Name;
        f.Frames(FramesFor(Target.LEAVE_SECONDS) + 2);

        Assert.Equal(PowerSpire.Game.GameConstant.ANIM_PLAYER_RUN, running);
        Assert.True(enemy.Transform.Position.X > x);
        Assert.False(enemy.GameObject.ActiveSelf);
    }

    private static int FramesFor(float seconds) => (int)MathF.Ceiling(seconds / BoardFixture.Frame);

    // What the player would still see of the tower's floors: figures and texts, shown and not faded out.
    private static List<string> Drawn(Castle tower, BluePlayer hero)
    {
        var drawn = new List<string>();
        foreach (var floor in tower.floorNodes)
        {
            foreach (var component in floor.GameObject.GetComponentsInChildren<Component>(true))
            {
                var visible = component switch
                {
                    KeySpecial => true,
                    SkeletonFigure figure => figure.Color.A > 0.01f,
                    Text text => text.Value.Length > 0 && text.Color.A > 0.01f && text.Enabled,
                    _ => false,
                };
                if (visible && Shown(component.Transform, floor.Transform, hero.Transform))
                {
                    drawn.Add(component.Transform.Parent!.Name + "/" + component.Name);
                }
            }
        }

        return drawn;
    }

    private static bool Shown(RectTransform t, RectTransform floor, RectTransform hero)
    {
        for (var at = t; at != null && at != floor.Parent; at = at.Parent)
        {
            if (at == hero || !at.GameObject.ActiveSelf || at.GameObject.GetComponent<CanvasGroup>() is { Alpha: <= 0.01f })
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>A level and the floor of its first tower the hero is dropped on.</summary>
    public sealed record CastleModeConfigCase(PowerSpire.Level.CastleModeConfig Config, int Floor);
}
