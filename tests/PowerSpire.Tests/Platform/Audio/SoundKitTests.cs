/*
 * Checks the SoundKit recipes against shared limits and the WAV encoder against known bytes.
 * Recipes supplies the names and Make turns each one into a clip, so one theory covers the whole
 * list. The other two tests build their own clips: one compares two hit variants, the other reads
 * header fields and samples back from the encoded bytes.
 */
using PowerSpire.Platform.Audio;

namespace PowerSpire.Tests.Platform.Audio;

public sealed class SoundKitTests
{
    public static TheoryData<string> Recipes => new()
    {
        "Click", "Coin", "Gem", "Hit", "Slash", "Laser", "Gunshot", "Explosion", "Crumble", "Rustle", "PowerUp", "Heal", "Whoosh", "Confirm", "Fanfare", "Defeat",
    };

    /// <summary>
    /// A name without its own arm yields the Defeat clip, so a recipe added to Recipes needs an arm
    /// here too.
    /// </summary>
    private static AudioClip Make(string recipe) => recipe switch
    {
        "Click" => SoundKit.Click(recipe),
        "Coin" => SoundKit.Coin(recipe),
        "Gem" => SoundKit.Gem(recipe),
        "Hit" => SoundKit.Hit(recipe, 2),
        "Slash" => SoundKit.Slash(recipe),
        "Laser" => SoundKit.Laser(recipe),
        "Gunshot" => SoundKit.Gunshot(recipe),
        "Explosion" => SoundKit.Explosion(recipe),
        "Crumble" => SoundKit.Crumble(recipe),
        "Rustle" => SoundKit.Rustle(recipe),
        "PowerUp" => SoundKit.PowerUp(recipe),
        "Heal" => SoundKit.Heal(recipe),
        "Whoosh" => SoundKit.Whoosh(recipe),
        "Confirm" => SoundKit.Confirm(recipe),
        "Fanfare" => SoundKit.Fanfare(recipe),
        _ => SoundKit.Defeat(recipe),
    };

    [Theory]
    [MemberData(nameof(Recipes))]
    public void Every_recipe_is_audible_short_and_never_clips_and_fades_out(string recipe)
    {
        var clip = Make(recipe);

        Assert.All(clip.ToFloats(), s => Assert.True(float.IsFinite(s)));
        Assert.InRange(clip.Peak(), 0.1f, 0.951f);
        Assert.InRange(clip.Length, 0.03f, 4f);
        Assert.True(Math.Abs(clip.Sample(clip.SampleCount - 1)) < 0.02f, "ends in silence, so it stops without a click");
    }

    [Fact]
    public void Hit_variants_sound_different()
    {
        // Variant 0 shifts the pitch by -4 semitones and variant 3 by +2; their noise seeds are 7
        // and 10.
        Assert.NotEqual(SoundKit.Hit("a", 0).ToFloats(), SoundKit.Hit("b", 3).ToFloats());
    }

    [Fact]
    public void A_clip_saves_as_a_16_bit_mono_wav()
    {
        var clip = new AudioClip("beep", [0f, 0.5f, -1f, 2f], 8000);

        var bytes = WavFile.Encode(clip);

        Assert.Equal("RIFF"u8.ToArray(), bytes[..4]);
        Assert.Equal(44 + 8, bytes.Length);
        Assert.Equal(8000, BitConverter.ToInt32(bytes, 24));
        Assert.Equal(16, BitConverter.ToInt16(bytes, 34));
        // Full scale is 32767 both ways: 0.5 gives 16383.5, rounded to 16384, and the out-of-range
        // 2 is clamped.
        Assert.Equal([0, 16384, -32767, 32767], Enumerable.Range(0, 4).Select(i => (int)BitConverter.ToInt16(bytes, 44 + (i * 2))));
    }
}
