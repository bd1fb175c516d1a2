/*
 * Checks the sprites UiSprites makes from parameters: that equal requests share one sprite, that
 * panel borders leave a middle to stretch, and that painting stays within the sprite's size. For
 * the last check a sprite is painted onto a BoundsCanvas, whose recorded extent is compared with
 * Size.
 */
using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Rendering;
using PowerSpire.Platform.Ui;

namespace PowerSpire.Tests.Platform.Ui;

public class UiSpritesTests
{
    [Fact]
    public void Looks_are_made_once_and_kept_by_name()
    {
        var fill = Color.FromHex("#3d7bd9");
        var a = UiSprites.RoundedPanel(fill, 24f, Color.White, 4f, 12f);
        var b = UiSprites.RoundedPanel(fill, 24f, Color.White, 4f, 12f);
        var c = UiSprites.RoundedPanel(fill, 30f);

        Assert.Same(a, b);
        Assert.NotSame(a, c);
        // The shared sprite can also be found in SpriteLibrary by its name, so names have to
        // differ wherever looks differ.
        Assert.Same(a, SpriteLibrary.Load(a.Name));
        Assert.True(a.IsSliced);
        Assert.True(UiSprites.PillButton(fill).IsSliced);
        Assert.NotEqual(UiSprites.Circle(fill).Name, UiSprites.GradientRect(fill, Color.White).Name);
    }

    [Fact]
    public void A_panel_border_covers_its_corner_and_shadow_margin()
    {
        var panel = UiSprites.RoundedPanel(Color.White, 20f, shadow: 10f);

        // Corner 20 and shadow 10 make 30 on three sides, and the Y side takes 5 more. The sprite
        // must then be wider than 60 and taller than 65, or slicing would leave no middle to
        // stretch.
        Assert.Equal(new Vector4(30f, 35f, 30f, 30f), panel.Border);
        Assert.True(panel.Size.X > panel.Border.X + panel.Border.Z);
        Assert.True(panel.Size.Y > panel.Border.Y + panel.Border.W);
    }

    /// <summary>
    /// A name added here needs its own arm in the switch below, because an unknown one falls
    /// through to the gradient and would test that again.
    /// </summary>
    public static TheoryData<string> Looks => ["panel", "outlined", "circle", "pill", "gradient"];

    [Theory]
    [MemberData(nameof(Looks))]
    public void Every_look_paints_inside_its_sprite(string look)
    {
        var fill = Color.FromHex("#f2a531");
        var sprite = look switch
        {
            "panel" => UiSprites.RoundedPanel(fill, 18f, shadow: 14f),
            "outlined" => UiSprites.RoundedPanel(fill, 18f, Color.Black, 5f),
            "circle" => UiSprites.Circle(fill, 90f, Color.White, 6f),
            "pill" => UiSprites.PillButton(fill, 110f, Color.Black, 4f),
            _ => UiSprites.GradientRect(fill, Color.White),
        };
        var canvas = new BoundsCanvas();

        sprite.Paint(canvas);

        // Guards the two checks below: with nothing painted, the canvas's starting Min and Max
        // would satisfy both.
        Assert.True(canvas.Shapes > 0);
        // The margin of 0.01 allows for float rounding at the edges.
        Assert.True(canvas.Min.X >= -0.01f && canvas.Min.Y >= -0.01f, $"{look} paints below or left of its sprite: {canvas.Min}");
        Assert.True(canvas.Max.X <= sprite.Size.X + 0.01f && canvas.Max.Y <= sprite.Size.Y + 0.01f, $"{look} paints past its sprite: {canvas.Max} > {sprite.Size}");
    }
}
