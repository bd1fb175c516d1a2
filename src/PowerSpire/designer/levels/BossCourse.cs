using PowerSpire.Level;
using PowerSpire.Minigame;
using PowerSpire.Scenes.Minigame;

namespace PowerSpire.Designer.Levels;

/// <summary>The minigame's worst run on the game's own course (its crowd, where its finish is touched).</summary>
public static class BossCourse
{
    /// <summary>The worst run of a boss level with this time limit.</summary>
    public static BossRunVerdict WorstCase(int countTime) =>
        BossRunBudget.WorstCase(countTime, MinigameLayout.CrowdLanes.Length, MinigameLayout.FinishShare);

    /// <summary>The shortest time limit whose worst run still leaves <paramref name="margin"/> seconds on the clock.</summary>
    public static int ShortestTime(double margin)
    {
        for (var time = 1; time < LevelFileCheck.MAX_COUNT_TIME; time++)
        {
            if (WorstCase(time).Margin >= margin)
            {
                return time;
            }
        }

        return LevelFileCheck.MAX_COUNT_TIME;
    }
}
