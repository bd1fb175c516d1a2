/*
 * Renders each clip at its table volume and checks its measured loudness against a target in LUFS.
 * AtVolume makes the samples, Loudness picks the meter reading for a song or a sound, and Table
 * pairs each name with its target. One test keeps Table in step with SoundTable. The others check
 * each clip by itself and then the relations that single targets do not guarantee: weapons over
 * pick-ups and the click over the songs.
 */
using PowerSpire.Game;
using PowerSpire.Platform.Audio;
using PowerSpire.Services;
using PowerSpire.Tests.Platform.Audio;

namespace PowerSpire.Tests.Services;

/// <summary>
/// The mix by measured loudness: each clip is rendered at its volume and metered. Songs are read integrated, a sound
/// by its loudest 400 ms; the table says where each kind of sound sits around the songs' -20 LUFS.
/// </summary>
public sealed class MixLoudnessTests
{
    private const int Rate = VoiceMixer.DefaultSampleRate;
    /// <summary>
    /// The reference level of the mix: a test also keeps each target within 4 of this figure.
    /// </summary>
    private const double Songs = -20.0;
    private const double Weapons = -18.0;
    private const double Cries = -18.0;
    private const double Fanfares = -17.0;
    private const double Objects = -19.0;
    private const double Pickups = -20.5;
    private const double Shop = -18.5;
    private const double Watcher = -18.0;
    /// <summary>
    /// The lowest target, though it applies to the 400 ms reading; the click's level over its own
    /// length is checked against the songs in a separate test.
    /// </summary>
    private const double Click = -22.0;

    private static readonly string[] WeaponNames = [GameConstant.AUDIO_GUN, GameConstant.AUDIO_SLASH_DOWN, GameConstant.AUDIO_LASER];
    private static readonly string[] PickupNames = [GameConstant.AUDIO_HEAL, GameConstant.AUDIO_COLLECT_COIN, GameConstant.AUDIO_COLLECT_DIAMOND, GameConstant.AUDIO_BOOST];

    public static TheoryData<string, double> Table() => new()
    {
        { GameConstant.AUDIO_MUSIC_1, Songs },
        { GameConstant.AUDIO_MUSIC_2, Songs },
        { GameConstant.AUDIO_CLICK, Click },
        { GameConstant.AUDIO_GUN, Weapons },
        { GameConstant.AUDIO_SLASH_DOWN, Weapons },
        { GameConstant.AUDIO_LASER, Weapons },
        { GameConstant.AUDIO_DEAD_1, Cries },
        { GameConstant.AUDIO_DEAD_2, Cries },
        { GameConstant.AUDIO_DEAD_3, Cries },
        { GameConstant.AUDIO_DEAD_4, Cries },
        { GameConstant.AUDIO_DEAD_FEMALE, Cries },
        { GameConstant.AUDIO_BE_HIT, Cries },
        { GameConstant.AUDIO_YES, Cries },
        { GameConstant.AUDIO_WIN, Fanfares },
        { GameConstant.AUDIO_VICTORY, Fanfares },
        { GameConstant.AUDIO_LOSE, Fanfares },
        { GameConstant.AUDIO_HIT_BOOM, Objects },
        { GameConstant.AUDIO_HIT_FLAX, Objects },
        { GameConstant.AUDIO_HIT_PILLAR, Objects },
        { GameConstant.AUDIO_HEAL, Pickups },
        { GameConstant.AUDIO_COLLECT_COIN, Pickups },
        { GameConstant.AUDIO_COLLECT_DIAMOND, Pickups },
        { GameConstant.AUDIO_BOOST, Pickups },
        { GameConstant.AUDIO_BUY_SKIN, Shop },
        { GameConstant.AUDIO_CHEST_OPEN, Shop },
        { GameConstant.AUDIO_SQUID_SEARCH, Watcher },
        { GameConstant.AUDIO_SQUID_PLAY_ORIGINAL, Watcher },
    };

    /// <summary>
    /// Metering the scaled samples makes the result depend on both the clip and its volume, so a
    /// change to either can move a sound off its target.
    /// </summary>
    private static float[] AtVolume(string name)
    {
        var clip = SoundTable.Clip(name, Rate)!;
        var volume = SoundTable.Volume(name);
        return Array.ConvertAll(clip.ToFloats(), s => s * volume);
    }

    /// <summary>
    /// A song is judged as a whole, while a short sound is judged by its loudest moment, so a long
    /// tail does not pull its reading down.
    /// </summary>
    private static double Loudness(string name) => SoundTable.MusicNames.Contains(name)
        ? LoudnessMeter.Integrated(AtVolume(name), Rate)
        : LoudnessMeter.MaxMomentary(AtVolume(name), Rate);

    [Fact]
    public void The_table_holds_every_sound_and_song()
    {
        var named = Table().Select(row => (string)row[0]).ToHashSet();

        // Sets are compared, so order is ignored, but a name missing from either side fails. A new
        // sound therefore needs a row in Table before this passes.
        Assert.Equal(SoundTable.SoundNames.Concat(SoundTable.MusicNames).ToHashSet(), named);
    }

    [Theory]
    [MemberData(nameof(Table))]
    public void Each_clip_sits_at_its_loudness_in_the_mix(string name, double lufs)
    {
        var measured = Loudness(name);

        // Songs may stray by 1 and sounds by 1.5: a song must read -21 to -19, a weapon -19.5 to
        // -16.5.
        Assert.InRange(measured, lufs - (SoundTable.MusicNames.Contains(name) ? 1.0 : 1.5), lufs + (SoundTable.MusicNames.Contains(name) ? 1.0 : 1.5));
        // This checks the row rather than the clip: a target outside -24 to -16 fails even when
        // the clip matches it.
        Assert.InRange(lufs, Songs - 4.0, Songs + 4.0);
    }

    [Fact]
    public void Weapons_sound_above_pick_ups()
    {
        // The quietest weapon is held against the loudest pick-up. The single targets do not
        // ensure this: a weapon at -19.5 and a pick-up at -19.0 would both pass their own rows.
        Assert.True(WeaponNames.Min(Loudness) > PickupNames.Max(Loudness) + 0.5, "a pick-up is as loud as a weapon");
    }

    [Fact]
    public void The_click_stands_clearly_over_the_loudest_moment_of_either_song()
    {
        // The click is heard over its own 40 ms or so, against the song's loudest 400 ms (and far over its average).
        var click = AtVolume(GameConstant.AUDIO_CLICK);
        var own = LoudnessMeter.Over(click, Rate);
        foreach (var song in SoundTable.MusicNames)
        {
            // Both margins must hold for each song: 4 over its loudest moment and 6 over its
            // integrated level. Raising a song's volume can therefore fail this test without any
            // change to the click.
            Assert.True(own > LoudnessMeter.MaxMomentary(AtVolume(song), Rate) + 4.0, $"the click drowns in {song}");
            Assert.True(own > LoudnessMeter.Integrated(AtVolume(song), Rate) + 6.0, $"the click drowns in {song}");
        }
    }
}
