using System.Numerics;
using PowerSpire.Platform.Animation;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Input;
using PowerSpire.Platform.Physics2D;
using PowerSpire.Ui.Rewards;

namespace PowerSpire.Scenes.Rewards;

/// <summary>The multiplier panel: a row of cells labelled x2 to x5 and the arrow sliding back and forth below them.</summary>
public static class SpinPanelBuilder
{
    /// <summary>Cell labels, left to right; each label's second character is its multiple.</summary>
    public static readonly string[] Labels = ["x2", "x3", "x5", "x4", "x2"];

    /// <summary>Seconds of one sweep from one end to the other.</summary>
    public const float SWEEP_TIME = 1.1f;

    private const float CellWidth = 160f;
    private const float CellGap = 12f;

    private static readonly Color[] CellColors =
    [
        RewardPalette.Blue, RewardPalette.Green, RewardPalette.Red, RewardPalette.Purple, RewardPalette.Blue,
    ];

    /// <summary>Builds the panel (hidden) under a parent and returns it with its arrow.</summary>
    public static GameObject Build(RectTransform parent, Vector2 position, out ArrowSpinBonusGold arrow)
    {
        // Built as one batch so the components wake with their references set.
        using var batch = Engine.Current.BeginConstruction();
        var engine = Engine.Current;
        if (engine.GetSystem<TriggerSystem>() == null)
        {
            engine.AddSystem(new TriggerSystem());
        }

        var width = (Labels.Length * CellWidth) + ((Labels.Length - 1) * CellGap);
        var panel = RewardUi.Picture(parent, "spin-bonus-gold", position, new Vector2(width + 60f, 200f), RewardArt.InnerPanel);
        for (var i = 0; i < Labels.Length; i++)
        {
            var x = (-width / 2f) + (CellWidth / 2f) + (i * (CellWidth + CellGap));
            var cell = RewardUi.Picture(panel.Transform, "cell-" + i, new Vector2(x, 30f), new Vector2(CellWidth, 110f), RewardArt.Cell(CellColors[i % CellColors.Length]));
            cell.GameObject.AddComponent<BoxTrigger2D>();
            RewardUi.Label(cell.Transform, "text", new Vector2(0f, 4f), new Vector2(CellWidth - 16f, 96f), Labels[i], 56f).BestFit = false;
        }

        var pointer = RewardUi.Picture(panel.Transform, "arrow", new Vector2(-width / 2f, -62f), new Vector2(48f, 72f), RewardArt.Arrow);
        var trigger = pointer.GameObject.AddComponent<BoxTrigger2D>();
        trigger.Size = new Vector2(6f, 40f);
        trigger.Offset = new Vector2(0f, 44f);
        arrow = pointer.GameObject.AddComponent<ArrowSpinBonusGold>();
        arrow._cellColorOnTrigger = RewardPalette.Highlight;
        arrow._cellColorOnExit = Color.White;
        var swing = pointer.GameObject.AddComponent<ClipAnimator>();
        var clip = new AnimationClip("swing", SWEEP_TIME, ClipWrap.PingPong);
        clip.Track(TrackProperty.AnchoredPosition, interpolation: TrackInterpolation.Smooth)
            .Key(0f, new Vector2((-width / 2f) + 20f, -62f))
            .Key(SWEEP_TIME, new Vector2((width / 2f) - 20f, -62f));
        swing.PlayWhenShown(clip);
        arrow._anim = swing;
        panel.GameObject.SetActive(false);
        return panel.GameObject;
    }
}
