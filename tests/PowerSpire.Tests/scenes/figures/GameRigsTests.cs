/*
 * Checks that the rigs, skins, looks and sprites the game relies on exist and can be told apart.
 * Some tests compare the look records directly, others draw a figure through an Engine into a
 * RecordingRenderer and compare the sprites it lists. Sprite recipes are painted on a
 * CountingCanvas, which catches empty or misplaced ones. Rigs are looked up by name in
 * GameRigs.All, so the names in the test data must match its keys.
 */
using System.Globalization;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Figures;
using PowerSpire.Platform.Rendering;
using PowerSpire.Scenes.Figures;
using PowerSpire.Tests.Platform.Figures;

namespace PowerSpire.Tests.Scenes.Figures;

public sealed class GameRigsTests
{
    /// <summary>
    /// Pairs of rig name and animation name; each pair becomes a separate test case, so an
    /// animation that is missing is reported by name.
    /// </summary>
    public static TheoryData<string, string> GameAnimations() => new()
    {
        { "hero", "idle" }, { "hero", "run" }, { "hero", "win_1" }, { "hero", "win_2" }, { "hero", "win_3" }, { "hero", "win_4" },
        { "hero", "win_kiem_2" }, { "hero", "fight_1_mix" }, { "hero", "fight_3_1" }, { "hero", "fight_3_3" }, { "hero", "hit" },
        { "hero", "die_run" }, { "hero", "win_3_ingame" },
        { "enemy", "idle" }, { "enemy", "fight_1_mix" }, { "enemy", "attack" }, { "enemy", "die" }, { "enemy", "dead" },
        { "enemy", "idle_camkhien" }, { "enemy", "hit_vokhien" }, { "enemy", "idle_xoaysung" },
        { "ally", "tied" }, { "ally", "win_3_ingame" }, { "ally", "idle" },
        { "hand", "1_giu" }, { "hand", "1_giu_loop" }, { "hand", "1_tha" },
        { "chest", "open" }, { "lock", "open" },
        { "pig", "full" }, { "pig", "broken" }, { "pig", "idle_2" }, { "pig", "vibrate" },
        { "watcher", "idle" }, { "watcher", "action" }, { "watcher", "action_back" }, { "watcher", "attack_idle" },
    };

    [Theory]
    [MemberData(nameof(GameAnimations))]
    public void Every_animation_the_game_plays_exists_and_moves_the_figure(string rigName, string animation)
    {
        var engine = new Engine();
        var rig = GameRigs.All[rigName];
        var figure = SkeletonFigure.Create(null, rig);
        var renderer = new RecordingRenderer();
        engine.Render(renderer);
        // The set-up pose is copied before any animation is set, as the same renderer is used for
        // every later drawing.
        var setup = renderer.Sprites.ToList();

        Assert.NotNull(figure.SetAnimation(0, animation, false));
        var differs = false;
        // The animation is sampled at eighths of its length, up to its end, because one sample
        // could miss movement that returns to the set-up pose. A 1.6 s animation is looked at
        // every 0.2 s, and the loop stops at the first difference.
        for (var i = 1; i <= 8 && !differs; i++)
        {
            figure.Advance(rig.FindAnimation(animation)!.Duration / 8f);
            engine.Render(renderer);
            differs = !renderer.Sprites.SequenceEqual(setup);
        }

        Assert.True(differs, $"{animation} leaves the {rigName} figure in its set-up pose");
    }

    [Fact]
    public void Building_every_rig_and_skin_logs_no_error()
    {
        // The log is shared, so errors left by earlier work are cleared before the rigs are built.
        Log.ClearRecent();

        foreach (var rig in GameRigs.BuildAll())
        {
            foreach (var name in rig.SkinNames)
            {
                Assert.NotNull(rig.FindSkin(name));
            }
        }

        Assert.DoesNotContain(Log.Recent, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void Every_part_sprite_of_every_skin_paints_inside_its_box()
    {
        foreach (var rig in GameRigs.All.Values)
        {
            // The default skin is appended so that parts found only there are painted as well.
            var skins = rig.SkinNames.Select(rig.FindSkin).Append(rig.DefaultSkin);
            // Attachments without a sprite must be dropped before DistinctBy reads the sprite's
            // name; sprites shared between the skins of a rig are then painted once.
            foreach (var attachment in skins.SelectMany(s => s!.Attachments).Select(p => p.Value).Where(a => a.Sprite != null).DistinctBy(a => a.Sprite!.Name))
            {
                var sprite = attachment.Sprite!;
                var canvas = new CountingCanvas(sprite.Size);
                sprite.Paint(canvas);
                // A recipe that paints nothing would pass the bounds check below, so at least one
                // shape is required first.
                Assert.True(canvas.Shapes > 0, sprite.Name);
                Assert.Equal(0, canvas.Outside);
            }
        }
    }

    [Fact]
    public void Hero_skins_one_to_ninety_six_look_pairwise_different()
    {
        var looks = Enumerable.Range(1, 96).Select(HeroLooks.For).ToList();

        Assert.Equal(96, looks.Distinct().Count());
        // This is stricter than the check above: two skins that share both primary colour and
        // headgear fail even if another part of the look differs.
        Assert.Equal(96, looks.Select(l => (l.Primary, l.Headgear)).Distinct().Count());
        var blue = HeroLooks.For(90);
        Assert.Equal(HeroLooks.DefaultBlue, blue.Primary);
        Assert.Equal(Outfit.Tunic, blue.Outfit);
    }

    [Fact]
    public void Hero_skins_draw_pairwise_different_pictures()
    {
        var engine = new Engine();
        var figure = SkeletonFigure.Create(null, GameRigs.Hero);
        var renderer = new RecordingRenderer();
        var drawn = new HashSet<string>();
        for (var n = 1; n <= 96; n++)
        {
            Assert.True(figure.SetSkin(n.ToString(CultureInfo.InvariantCulture)));
            engine.Render(renderer);
            // A picture is reduced to its sprite names and tints in drawing order. Positions are
            // left out, so two skins must differ in a sprite or a colour to count as two pictures.
            drawn.Add(string.Join(";", renderer.Sprites.Select(s => $"{s.Sprite}@{s.Tint}")));
        }

        Assert.Equal(96, drawn.Count);
    }

    [Theory]
    [InlineData(7)]
    [InlineData(14)]
    [InlineData(96)]
    public void Worn_skin_with_a_weapon_skin_holds_that_weapon(int weapon)
    {
        var engine = new Engine();
        var figure = SkeletonFigure.Create(null, GameRigs.Hero, "90", "idle");
        var renderer = new RecordingRenderer();
        engine.Render(renderer);
        // Skin 90 on its own draws the first weapon, which makes its absence after the mix
        // meaningful.
        Assert.Contains("weapons/kiem1", renderer.Sprites.Select(s => s.Sprite));

        // Both skins fill the weapon's place, and the one given last has to win.
        var mixed = FigureSkin.Combine("character-base", GameRigs.Hero.FindSkin("90")!, GameRigs.Hero.FindSkin("kiem" + weapon)!);
        figure.SetSkin(mixed);
        // Slots are reset after the skin is set, so that what is drawn next comes from the mixed
        // skin's set-up.
        figure.SetSlotsToSetupPose();
        engine.Render(renderer);

        var sprites = renderer.Sprites.Select(s => s.Sprite).ToList();
        Assert.Contains(WeaponSprites.PathOf(weapon), sprites);
        Assert.DoesNotContain("weapons/kiem1", sprites);
    }

    [Fact]
    public void Weapon_pictures_two_to_ninety_six_are_registered_and_all_differ()
    {
        GameRigs.RegisterSprites();

        // The second argument of Range is a count, so 95 numbers from 2 end at 96.
        Assert.All(Enumerable.Range(2, 95), n => Assert.True(SpriteLibrary.Has("weapons/kiem" + n)));
        Assert.Equal(96, Enumerable.Range(1, 96).Select(WeaponLooks.For).Distinct().Count());
        // Grip and gem colours are blanked to show that the weapons still differ in the rest of
        // their look; a mere recolouring of those two would fail here.
        Assert.Equal(96, Enumerable.Range(1, 96).Select(n => WeaponLooks.For(n) with { GripColor = Color.Black, GemColor = Color.Black }).Distinct().Count());
        Assert.Equal("weapons/kiem7", SpriteLibrary.Load("weapons/kiem7")!.Name);
    }

    [Theory]
    [InlineData("enemy", "1")]
    [InlineData("enemy", "3")]
    [InlineData("enemy", "5")]
    [InlineData("enemy", "enemy-4")]
    [InlineData("enemy", "boss-4")]
    [InlineData("enemy", "guard")]
    [InlineData("ally", "poppy")]
    [InlineData("ally", "villager")]
    public void Named_enemy_and_ally_skins_exist(string rigName, string skin)
    {
        // The engine is not used by name, but it is created first because the figure is made
        // without a parent.
        _ = new Engine();
        var figure = SkeletonFigure.Create(null, GameRigs.All[rigName]);

        Assert.True(figure.SetSkin(skin));
    }

    [Fact]
    public void Enemy_looks_are_red_and_different_from_each_other()
    {
        var looks = Enumerable.Range(1, 5).Select(EnemyLooks.Minion).Concat(Enumerable.Range(1, 5).Select(EnemyLooks.Boss)).ToList();

        Assert.Equal(10, looks.Distinct().Count());
        // Red must lead by a clear margin: with R at 0.8, G has to be below 0.5 and B below 0.6.
        Assert.All(looks, l => Assert.True(l.Primary.R > l.Primary.G + 0.3f && l.Primary.R > l.Primary.B + 0.2f, l.ToString()));
    }
}
