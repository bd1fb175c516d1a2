/*
 * Checks that the drop which ends the level plays no slash sound and adds no fight vibration after
 * the win, for a kill goal and a treasure goal.
 */
using PowerSpire.Game;
using PowerSpire.Platform.Services;
using PowerSpire.Tests.Board;
using static PowerSpire.Tests.Board.Levels;

namespace PowerSpire.Tests.Actors;

public sealed class WinningBlowTests
{
    [Theory]
    [InlineData("Kill enemies", "enemy-2", 5, "object-food")]
    [InlineData("Find treasure", "object-treasure", 50, "enemy-2")]
    public void The_blow_that_wins_the_level_has_no_slash_or_vibration_after_the_win(string goal, string type, int point, string other)
    {
        using var f = new BoardFixture(Normal(10, goal, Tower(Floor(S(type, point)), Floor(S(other, 99)))), () => MainModel.vibraState = 1);
        var vibrator = (FakeVibrator)PlatformServices.Vibrator;
        // The vibrator comes from a shared service, so the test compares with the count before the
        // drop rather than with zero.
        var before = vibrator.Vibrations.Count;

        f.Drop(f.Floor(0, 0), 60);

        Assert.Equal(1, f.WinGames);
        Assert.DoesNotContain(GameConstant.AUDIO_SLASH_DOWN, f.Sounds);
        // The chest's own opening still buzzes; the fight's buzz comes only with a blow that did not end the level.
        Assert.Equal(before + (type == "object-treasure" ? 1 : 0), vibrator.Vibrations.Count);
    }
}
