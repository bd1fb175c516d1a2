/*
 * Checks the timing of the winning blow: the win is reported first, and the slash sounds
 * BluePlayer.FightDelay later. The win's time is caught by a handler, and the game then runs one
 * frame at a time until the sound appears.
 */
using PowerSpire.Actors;
using PowerSpire.Game;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Services;
using PowerSpire.Tests.Board;
using static PowerSpire.Tests.Board.Levels;

namespace PowerSpire.Tests.Actors;

public sealed class WinningBlowTests
{
    [Theory]
    [InlineData("Kill enemies", "enemy-2", 5, "object-food")]
    [InlineData("Find treasure", "object-treasure", 50, "enemy-2")]
    public void The_blow_that_wins_the_level_still_slashes_a_quarter_second_later_and_a_won_fight_buzzes(string goal, string type, int point, string other)
    {
        // The second floor stays untouched, so the win comes from reaching the goal and not from
        // emptying the tower.
        using var f = new BoardFixture(Normal(10, goal, Tower(Floor(S(type, point)), Floor(S(other, 99)))), () => MainModel.vibraState = 1);
        var vibrator = (FakeVibrator)PlatformServices.Vibrator;
        var before = vibrator.Vibrations.Count;

        var winAt = -1f;
        void Won() => winAt = Time.Now;
        GameController.onWinGame += Won;
        // No settling time, so the frames after the win are left for the loop below to step
        // through.
        f.Drop(f.Floor(0, 0), settle: 0);
        GameController.onWinGame -= Won;
        Assert.Equal(1, f.WinGames);
        // Stops at the first frame with the slash, which makes Time.Now usable as its time; the
        // limit of 60 frames ends the wait if it never comes.
        for (var i = 0; i < 60 && !f.Sounds.Contains(GameConstant.AUDIO_SLASH_DOWN); i++)
        {
            f.Frames(1);
        }

        Assert.Contains(GameConstant.AUDIO_SLASH_DOWN, f.Sounds);
        Assert.InRange(Time.Now - winAt, BluePlayer.FightDelay - 0.05f, BluePlayer.FightDelay + 0.05f);
        f.Frames(60);

        // A fight's buzz is its own; a chest buzzes as it opens, and the pick-up adds none.
        Assert.Equal(before + 1, vibrator.Vibrations.Count);
        Assert.Single(f.Sounds, s => s == GameConstant.AUDIO_SLASH_DOWN);
        Assert.False(f.Player.ShowsHand);
    }
}
