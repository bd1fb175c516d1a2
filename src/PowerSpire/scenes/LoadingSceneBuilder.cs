/*
 * Lays out the loading screen on a fresh canvas, then adds the LoadingScene controller and hands
 * it the bar's fill, the message label and the optional start level. Nothing here advances the
 * bar; the builder only sets the starting state.
 */
using System.Numerics;
using PowerSpire.Game.Flow;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Rendering;
using PowerSpire.Platform.Ui;
using PowerSpire.Scenes.Backgrounds;
using PowerSpire.Scenes.Common;

namespace PowerSpire.Scenes;

/// <summary>Builds the first scene "Loading": the game's title over a sky, a filling bar and a hidden message line.</summary>
public static class LoadingSceneBuilder
{
    /// <summary>The game's title.</summary>
    public const string TITLE = "PowerSpire";

    /// <summary>Builds the scene and returns its controller.</summary>
    public static LoadingScene Build(int? startLevel)
    {
        var canvas = UiKit.Stretched("Canvas", null);
        BackgroundPainter.Build(canvas.Transform, BackgroundMoods.All[0], "backdrop");
        var title = UiKit.Label(canvas.Transform, "title", TITLE, 150f, new Vector2(0.5f, 0.66f), Vector2.Zero, new Vector2(960f, 220f));
        title.OutlineWidth = 14f;
        title.Transform.LocalRotation = 3f;

        var frame = UiKit.Node("bar", canvas.Transform, new Vector2(0.5f, 0.28f), Vector2.Zero, new Vector2(760f, 86f));
        UiKit.Picture(frame, UiSprites.RoundedPanel(UiPalette.Ink, 43f), Color.White);
        // A child inset by 10 on each side, so the 760 by 86 frame shows as a border round a 740
        // by 66 fill.
        var fillNode = new GameObject("fill", frame.Transform);
        fillNode.Transform.Stretch(10f, 10f, 10f, 10f);
        var fill = UiKit.Picture(fillNode, null, UiPalette.Green);
        // Progress is shown by the share of the width that is painted: 0 is empty and 0.5 paints
        // 370 of the 740 units.
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        UiKit.Label(canvas.Transform, "loading", "Loading...", 54f, new Vector2(0.5f, 0.28f), new Vector2(0f, 90f), new Vector2(600f, 80f));

        var message = UiKit.Label(canvas.Transform, "message", string.Empty, 44f, new Vector2(0.5f, 0.16f), Vector2.Zero, new Vector2(1000f, 200f));
        message.Color = UiPalette.Gold;
        // Starts switched off, so setting its text alone does not show it.
        message.GameObject.SetActive(false);

        var scene = canvas.AddComponent<LoadingScene>();
        scene._slider = fill;
        scene._message = message;
        scene._startLevel = startLevel;
        return scene;
    }
}
