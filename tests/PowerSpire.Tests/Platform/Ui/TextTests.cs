/*
 * Checks the font size Text settles on with best fit, and that an alpha of zero keeps text and
 * images from being drawn. The size can be read straight after the properties are set, while
 * fading is judged by the counters of a NullRenderer after engine.Render.
 */
using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Rendering;
using PowerSpire.Platform.Ui;

namespace PowerSpire.Tests.Platform.Ui;

public class TextTests
{
    /// <summary>
    /// The rectangle is 200 x 60. The short text keeps its 40 and is not enlarged, the second
    /// shrinks to 19, and the third stops at the minimum of 12 although it still does not fit.
    /// </summary>
    [Theory]
    [InlineData("Hi", 40f, 40f)]
    [InlineData("A much longer title", 40f, 19f)]
    [InlineData("An extremely long title that cannot fit at all", 40f, 12f)]
    public void Best_fit_shrinks_the_font_to_the_rectangle_but_never_below_the_minimum(string value, float size, float expected)
    {
        _ = new Engine();
        var obj = new GameObject("Label");
        obj.Transform.Size = new Vector2(200f, 60f);
        var text = obj.AddComponent<Text>();
        text.Value = value;
        text.FontSize = size;
        text.BestFit = true;
        text.MinFontSize = 12f;

        Assert.Equal(expected, text.DisplayedFontSize);
    }

    [Fact]
    public void Fades_reach_the_drawn_text_and_image()
    {
        var engine = new Engine();
        var renderer = new NullRenderer();
        var obj = new GameObject("Label");
        var image = obj.AddComponent<Image>();
        var text = obj.AddComponent<Text>();
        text.Value = "Gold";

        text.Alpha = 0f;
        image.Alpha = 0f;
        engine.Render(renderer);
        Assert.Equal((0, 0), (renderer.SpritesDrawn, renderer.TextsDrawn));

        // Half alpha must draw each once: the image and the text sit on one object but count
        // separately.
        text.Alpha = 0.5f;
        image.Alpha = 0.5f;
        engine.Render(renderer);
        Assert.Equal((1, 1), (renderer.SpritesDrawn, renderer.TextsDrawn));
    }
}
