/*
 * Checks what a skeleton figure draws after changes of skin, animation, tint and direction. Most
 * tests build a figure from TestRig, change it, let the engine render into a RecordingRenderer and
 * compare the sprites, where index 0 is the body and index 1 the weapon. The engine is created
 * before the figure, which is not handed to it in the tests and is still drawn by engine.Render.
 * The recorded list starts over with each render, so a second render can be checked on its own.
 */
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Figures;
using PowerSpire.Platform.Rendering;

namespace PowerSpire.Tests.Platform.Figures;

public sealed class SkeletonFigureTests
{
    [Fact]
    public void Combined_skin_takes_the_second_skins_parts_over_the_first()
    {
        var engine = new Engine();
        var rig = TestRig.Build();
        var figure = TestRig.Figure(rig);
        var renderer = new RecordingRenderer();

        var combined = FigureSkin.Combine("character-base", rig.FindSkin("red")!, rig.FindSkin("sword")!);
        // The axe goes in last and fills the same weapon slot as the sword, so it replaces it; the
        // body still comes from the red skin.
        combined.AddSkin(rig.FindSkin("axe")!);
        figure.SetSkin(combined);
        engine.Render(renderer);

        Assert.Equal(["test/body-alt", "test/axe"], renderer.Sprites.Select(s => s.Sprite));
        Assert.Equal(new Color(1, 0, 0), renderer.Sprites[0].Tint);
        // Combining must copy into the new skin. Had the weapon been added to the red skin itself,
        // other figures of this rig would wear it too.
        Assert.Null(rig.FindSkin("red")!.GetAttachment("weapon", "weapon"));
    }

    [Fact]
    public void Named_combination_falls_back_to_default_parts()
    {
        var engine = new Engine();
        var figure = TestRig.Figure();
        var renderer = new RecordingRenderer();

        // Neither weapon skin has a body part, so the body comes from the default skin, and the
        // later axe wins over the sword. The third argument becomes the name of the result.
        Assert.True(figure.SetCombinedSkin("sword", "axe", "character-base"));
        engine.Render(renderer);

        Assert.Equal("character-base", figure.Skin!.Name);
        Assert.Equal(["test/body", "test/axe"], renderer.Sprites.Select(s => s.Sprite));
    }

    [Fact]
    public void Unknown_skin_logs_and_keeps_the_worn_skin()
    {
        _ = new Engine();
        var figure = TestRig.Figure();
        figure.SetSkin("red");
        Log.ClearRecent();

        Assert.False(figure.SetSkin("blue"));
        // One known name is not enough: the whole combination is refused and the figure goes on
        // wearing red.
        Assert.False(figure.SetCombinedSkin("red", "kiem99"));

        Assert.Equal("red", figure.Skin!.Name);
        Assert.True(Log.Contains("Skin not found: blue"));
        Assert.True(Log.Contains("kiem99"));
    }

    [Fact]
    public void Base_skin_stays_under_skin_changes()
    {
        var engine = new Engine();
        var figure = TestRig.Figure();
        var renderer = new RecordingRenderer();

        // The red skin has no weapon of its own, so the sword drawn below can only come from the
        // base skin, which SetSkin must leave in place.
        figure.SetBaseSkin("sword");
        figure.SetSkin("red");
        engine.Render(renderer);

        Assert.Equal(["test/body-alt", "test/sword"], renderer.Sprites.Select(s => s.Sprite));
    }

    [Fact]
    public void Attachment_and_colour_keys_hide_and_fade_slots_until_the_set_up_pose()
    {
        var engine = new Engine();
        var figure = TestRig.Figure();
        figure.SetSkin("sword");
        var renderer = new RecordingRenderer();
        figure.SetAnimation(0, "hide", false);

        // Halfway through the effect the weapon is hidden and the body is partly faded, which is
        // why only one sprite is left.
        figure.Advance(0.15f);
        engine.Render(renderer);
        Assert.Equal(["test/body"], renderer.Sprites.Select(s => s.Sprite));
        Assert.InRange(renderer.Sprites[0].Tint.A, 0.1f, 0.4f);

        figure.ClearTracks();
        // Puts back what the animation changed in the slots: the weapon's attachment and the
        // body's full alpha.
        figure.SetSlotsToSetupPose();
        engine.Render(renderer);
        Assert.Equal(2, renderer.Sprites.Count);
        Assert.Equal(1f, renderer.Sprites[0].Tint.A);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_flash_tint_shows_only_while_flashes_are_on(bool flashes)
    {
        var engine = StaticState.FreshEngine();
        var rig = TestRig.Build();
        rig.AddAnimation("hit", 0.3f)
            .FlashTint("body", new ColorKey(0f, Color.White), new ColorKey(0.1f, new Color(1f, 0.5f, 0.5f)), new ColorKey(0.3f, Color.White));
        var figure = TestRig.Figure(rig);
        figure.SetSkin("sword");
        figure.SetSlotsToSetupPose();
        // The switch is static and shared with other tests, so the finally block turns it on again
        // even when an assertion fails.
        FigureAnimation.ShowFlashes = flashes;
        try
        {
            var renderer = new RecordingRenderer();
            figure.SetAnimation(0, "hit", false);
            // Lands on the key at 0.1 s, the peak of the flash, so the tint can be compared
            // exactly, with no blending between keys.
            figure.Advance(0.1f);
            engine.Render(renderer);

            Assert.Equal(flashes ? new Color(1f, 0.5f, 0.5f) : Color.White, renderer.Sprites[0].Tint);
        }
        finally
        {
            FigureAnimation.ShowFlashes = true;
        }
    }

    [Fact]
    public void Flip_mirrors_the_parts_around_the_feet()
    {
        var engine = new Engine();
        var figure = TestRig.Figure();
        figure.SetSkin("sword");
        var renderer = new RecordingRenderer();
        engine.Render(renderer);
        // Measured from the figure's own position, so the result does not depend on where it
        // stands: 10 to the right before the flip, 10 to the left after it.
        var x = renderer.Sprites[1].Transform.Translation.X - figure.Transform.Position.X;

        figure.FlipX = true;
        engine.Render(renderer);

        Assert.Equal(10f, x, 3);
        Assert.Equal(-x, renderer.Sprites[1].Transform.Translation.X - figure.Transform.Position.X, 3);
    }

    [Fact]
    public void Steady_frames_allocate_nothing()
    {
        var engine = new Engine();
        var figure = TestRig.Figure();
        figure.SetSkin("sword");
        // The loop has a completion handler, so raising that event is part of what must not
        // allocate.
        figure.SetAnimation(0, "spin", true)!.Complete += _ => { };
        var renderer = new NullRenderer();
        var context = new DrawContext(renderer, System.Numerics.Matrix3x2.Identity, 1f);
        // Ten frames of warm-up let buffers grow and first-call work happen before the count
        // starts.
        for (var i = 0; i < 10; i++)
        {
            figure.Advance(1f / 60f);
            figure.Draw(context);
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 300; i++)
        {
            figure.Advance(1f / 60f);
            figure.Draw(context);
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // Guards against a pass in which nothing was allocated because nothing was drawn.
        Assert.True(renderer.SpritesDrawn > 0);
        _ = engine;
    }
}
