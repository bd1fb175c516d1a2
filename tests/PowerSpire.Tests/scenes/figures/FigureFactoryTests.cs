/*
 * Checks the figures FigureFactory builds by rendering them into a RecordingRenderer and reading
 * back the sprite names. Enemies are tested for weapon, facing, scale and starting animation, the
 * hero for keeping its body when the weapon changes.
 */
using PowerSpire.Level;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Rendering;
using PowerSpire.Scenes.Figures;
using PowerSpire.Tests.Platform.Figures;

namespace PowerSpire.Tests.Scenes.Figures;

public sealed class FigureFactoryTests
{
    [Theory]
    [InlineData("enemy-1", "weapons/kiem1", 1f)]
    [InlineData("enemy-3", "fig/gun", 1f)]
    [InlineData("boss-1", "weapons/kiem1", GameRigs.BossScale)]
    [InlineData("boss-2", "fig/gun", GameRigs.BossScale)]
    [InlineData("boss-4", "fig/laser", GameRigs.BossScale)]
    public void Enemies_carry_their_kinds_weapon_face_the_hero_and_bosses_stand_taller(string type, string weapon, float scale)
    {
        // The engine is created first: the figure is never handed to it, yet Render must draw it.
        var engine = new Engine();
        var figure = FigureFactory.Enemy(null, SlotKind.Parse(type));
        var renderer = new RecordingRenderer();

        // The weapon must still be drawn after a skin is set from outside.
        figure.SetSkin("2");
        engine.Render(renderer);

        Assert.Contains(weapon, renderer.Sprites.Select(s => s.Sprite));
        Assert.True(figure.FlipX);
        Assert.Equal(scale, figure.Scale);
        Assert.Equal("idle", figure.AnimationState.GetCurrent(0)!.Name);
    }

    [Fact]
    public void Hero_wears_the_mixed_skin_and_changing_weapon_keeps_the_body()
    {
        var engine = new Engine();
        var figure = FigureFactory.Hero(null, "42");
        var renderer = new RecordingRenderer();
        engine.Render(renderer);
        // Copied before the second render, so that everything but the weapon can be compared
        // sprite by sprite, in order, with what is drawn after the change to weapon 7.
        var body = renderer.Sprites.Where(s => !s.Sprite.StartsWith("weapons/", StringComparison.Ordinal)).ToList();

        Assert.True(FigureFactory.WearWithWeapon(figure, "42", 7));
        engine.Render(renderer);

        Assert.Equal(FigureFactory.MixSkinName, figure.Skin!.Name);
        Assert.Contains("weapons/kiem7", renderer.Sprites.Select(s => s.Sprite));
        Assert.Equal(body, renderer.Sprites.Where(s => !s.Sprite.StartsWith("weapons/", StringComparison.Ordinal)).ToList());
    }
}
