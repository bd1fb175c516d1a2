using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Ui;
using PowerSpire.Ui;
using PowerSpire.Ui.Rewards;

namespace PowerSpire.Scenes.Rewards;

/// <summary>The lose screen: money box, "Level N" ribbon, the hero, skip (by ad), home and the replay button revealed later.</summary>
public static class LoseScreenBuilder
{
    /// <summary>Builds the hidden lose screen under a canvas.</summary>
    public static LoseUI Build(RectTransform canvas)
    {
        // Built as one batch so the components wake with their references set.
        using var batch = Engine.Current.BeginConstruction();
        var frame = ScreenFrame.Build(canvas, "screen-lose", "FAILED", RewardPalette.RibbonLose, RewardPalette.Backdrop.Shade(0.7f));
        var root = frame.Root.Transform;
        var lose = frame.Root.AddComponent<LoseUI>();
        lose._character = frame.Hero;
        frame.Hero.Color = new Color(0.75f, 0.78f, 0.9f);
        lose._textLevel = frame.Title;
        lose._textGoldTotal = frame.GoldTotal;
        lose._textDiamondTotal = frame.DiamondTotal;
        var info = RewardUi.Label(frame.Box, "info", Vector2.Zero, new Vector2(860f, 90f), "The tower was too strong!", 56f);
        frame.Layout.Place(info.Transform, new Vector2(0f, -60f), new Vector2(ScreenFrame.RightColumn, 150f));
        // Skip slides aside within its row for replay; the row is what moves with the shape.
        var row = frame.ButtonRow(-460f, -200f);
        var skip = RewardUi.Button(row, "btn-skip", Vector2.Zero, new Vector2(540f, 150f), "SKIP LEVEL", RewardPalette.Orange, 56f);
        RewardUi.Picture(skip.Transform, "icon-ads", new Vector2(-200f, 8f), new Vector2(72f, 56f), RewardArt.AdMark).Transform.SetAsFirstSibling();
        skip.GetComponentInChildren<Text>(true)!.Transform.Stretch(110f, 14f, 20f, 6f);
        RewardUi.Pulse(skip.GameObject);
        lose._btnSkip = skip;
        var replay = RewardUi.Button(row, "btn-replay", new Vector2(-330f, 0f), new Vector2(300f, 150f), "REPLAY", RewardPalette.Green, 56f);
        replay.GetComponent<Image>()!.Alpha = 0f;
        replay.Interactable = false;
        replay.GameObject.SetActive(false);
        lose._btnReplay = replay;
        var home = frame.HomeButton();
        lose._btnHome = home;
        lose._fading = RewardUi.Fading(root);
        KeyTargets.Of(frame.Root).Back(home).Main(replay);
        frame.Root.SetActive(false);
        return lose;
    }
}
