using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Scenes.Rewards;
using PowerSpire.Ui;

namespace PowerSpire.Scenes.Popups;

/// <summary>Builds the home screen's quit question: the popup look with Quit and Cancel, keys wired to them.</summary>
public static class QuitPopupBuilder
{
    private static readonly Vector2 Size = new(860f, 620f);

    /// <summary>A hidden question under a parent and its controller (on the parent, which stays active).</summary>
    public static QuitPrompt Build(RectTransform parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var prompt = parent.GameObject.AddComponent<QuitPrompt>();
        var popup = SmallPopupParts.Panel(parent, "popup-quit", QuitPrompt.TEXT_QUESTION, Size);
        prompt._panel = popup.Root;
        RewardUi.BodyLabel(popup.Body, "info", new Vector2(0f, 0f), new Vector2(760f, 80f), "Your progress is saved.", 48f);
        var quit = popup.AddButton("QUIT", RewardPalette.Red, prompt.QuitOnClick, 330f);
        quit.GameObject.Name = "btn-quit";
        var cancel = popup.AddButton("CANCEL", RewardPalette.Green, prompt.CancelOnClick, 330f);
        cancel.GameObject.Name = "btn-cancel";
        KeyTargets.Of(popup.Root).Back(cancel).Main(quit);
        return prompt;
    }
}
