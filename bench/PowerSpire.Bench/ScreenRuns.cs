using PowerSpire.Game;
using PowerSpire.Minigame;
using PowerSpire.Platform.Core;
using PowerSpire.Ui.Rewards;

namespace PowerSpire.Bench;

/// <summary>The win screen from the frame its flights start, then the home screen, measured like every other run.</summary>
internal static class ScreenRuns
{
    private const int HomeWarmUp = 240;

    /// <summary>Wins the minigame run under way and measures the win screen with its coin flights, then home.</summary>
    public static void Measure(string prefix, int frames, Action frame, Action<string, int, Action> measure)
    {
        var controller = MinigameBoss.instance;
        if (controller == null)
        {
            Console.WriteLine("win screen: no minigame run to win; skipped");
            return;
        }

        // The player's runner crossing the finish ends the run this way.
        controller.Win();
        var win = GameObject.FindObjectOfType<WinUI>();
        for (var i = 0; i < HomeWarmUp * 5 && (win?.goldFlight == null || win.goldFlight.Sent == 0); i++)
        {
            frame();
            win ??= GameObject.FindObjectOfType<WinUI>();
        }

        measure($"{prefix}, win screen + flights", frames, frame);
        Engine.Current.Scenes.LoadSceneNow(GameConstant.SCENE_HOME);
        for (var i = 0; i < HomeWarmUp; i++)
        {
            frame();
        }

        measure($"{prefix}, home", frames, frame);
    }
}
