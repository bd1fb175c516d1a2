using PowerSpire.Game;
using PowerSpire.Platform.Audio;
using PowerSpire.Platform.Core;

namespace PowerSpire.Services;

/// <summary>
/// The game's own sounds and songs, made in code: what the scene sets up in the audio manager's two lists.
/// Each clip is made once per run and sample rate, at the rate the sound device mixes at (a 48 kHz card gets 48 kHz
/// clips: nothing is converted on the way), and shared by every manager after that: ahead, on worker threads, from
/// the moment a manager asks for the lists, or by whoever needs it first.
/// </summary>
public static class SoundTable
{
    // Volumes set by measured loudness (K-weighted; a song integrated, a sound by its loudest 400 ms): the songs at
    // -20 LUFS, weapons at -18 above pick-ups at -20.5, cries and the watcher at -18, fanfares at -17, broken
    // objects at -19, the shop at -18.5, and the click at -22 over 400 ms, -12 over its own 40 ms, clear of the songs.
    private static readonly Row[] Sounds =
    [
        new(GameConstant.AUDIO_CLICK, EffectSounds.Click, 0.97f),
        new(GameConstant.AUDIO_GUN, EffectSounds.Gun, 1f),
        new(GameConstant.AUDIO_DEAD_1, VoiceSounds.Argh, 0.43f),
        new(GameConstant.AUDIO_DEAD_2, VoiceSounds.Oof, 0.76f),
        new(GameConstant.AUDIO_DEAD_3, VoiceSounds.Aah, 0.44f),
        new(GameConstant.AUDIO_DEAD_4, VoiceSounds.Grunt, 0.69f),
        new(GameConstant.AUDIO_DEAD_FEMALE, VoiceSounds.FemaleCry, 0.4f),
        new(GameConstant.AUDIO_BE_HIT, VoiceSounds.Ouch, 0.73f),
        new(GameConstant.AUDIO_WIN, Jingles.Victory, 0.8f),
        new(GameConstant.AUDIO_VICTORY, Jingles.Win, 0.83f),
        new(GameConstant.AUDIO_LOSE, Jingles.Lose, 0.59f),
        new(GameConstant.AUDIO_SLASH_DOWN, EffectSounds.Slash, 0.95f),
        new(GameConstant.AUDIO_LASER, EffectSounds.Laser, 0.46f),
        new(GameConstant.AUDIO_HEAL, PickupSounds.Heal, 0.32f),
        // Coins land ten a second, gold and diamonds together: each rings out over the ones before it.
        new(GameConstant.AUDIO_COLLECT_COIN, PickupSounds.Coin, 0.36f, Voices: CoinVoices),
        new(GameConstant.AUDIO_COLLECT_DIAMOND, PickupSounds.Diamond, 0.36f),
        new(GameConstant.AUDIO_BOOST, PickupSounds.Boost, 0.37f),
        new(GameConstant.AUDIO_YES, VoiceSounds.Yes, 0.39f),
        new(GameConstant.AUDIO_HIT_BOOM, EffectSounds.Boom, 0.53f),
        new(GameConstant.AUDIO_HIT_FLAX, EffectSounds.Flax, 1f),
        new(GameConstant.AUDIO_HIT_PILLAR, EffectSounds.Pillar, 0.71f),
        new(GameConstant.AUDIO_BUY_SKIN, PickupSounds.BuySkin, 0.41f),
        new(GameConstant.AUDIO_CHEST_OPEN, PickupSounds.ChestOpen, 0.37f),
        new(GameConstant.AUDIO_SQUID_SEARCH, Jingles.Search, 0.51f),
        new(GameConstant.AUDIO_SQUID_PLAY_ORIGINAL, Jingles.Song, 0.68f),
    ];

    private static readonly Row[] Musics =
    [
        new(GameConstant.AUDIO_MUSIC_1, MusicTracks.Level, 0.87f, Loop: true),
        new(GameConstant.AUDIO_MUSIC_2, MusicTracks.Home, 0.97f, Loop: true),
    ];

    private const int CoinVoices = 8;

    private static readonly Dictionary<(string Name, int Rate), AudioClip> Made = [];

    /// <summary>Names of the sound list, in table order.</summary>
    public static IReadOnlyList<string> SoundNames { get; } = Array.ConvertAll(Sounds, r => r.Name);

    /// <summary>Names of the music list, in table order.</summary>
    public static IReadOnlyList<string> MusicNames { get; } = Array.ConvertAll(Musics, r => r.Name);

    /// <summary>Fresh entries of the sound list at a sample rate (sources are made by the manager).</summary>
    public static List<Sound> CreateSounds(int rate) => Entries(Sounds, rate);

    /// <summary>Fresh entries of the music list at a sample rate.</summary>
    public static List<Sound> CreateMusics(int rate) => Entries(Musics, rate);

    /// <summary>The sample rate the current engine's sound device mixes at.</summary>
    public static int DeviceRate() => Engine.HasCurrent ? AudioSystem.For(Engine.Current).Device.Mixer.SampleRate : Synth.DefaultSampleRate;

    /// <summary>The clip of a name of either list at the device's rate, made on first use; null for a name in neither.</summary>
    public static AudioClip? Clip(string name) => Clip(name, DeviceRate());

    /// <summary>The clip of a name of either list at a sample rate, made on first use; null for a name in neither.</summary>
    public static AudioClip? Clip(string name, int rate)
    {
        if (Made.TryGetValue((name, rate), out var clip))
        {
            return clip;
        }

        var row = Find(name);
        if (row == null)
        {
            return null;
        }

        clip = new AudioClip(row.Name, rate, () => Samples(row, rate));
        Made[(name, rate)] = clip;
        return clip;
    }

    /// <summary>Starts making every clip at a rate on worker threads: the sounds first, each song beside them.</summary>
    public static void MakeAhead(int rate)
    {
        var sounds = Array.ConvertAll(Sounds, r => Clip(r.Name, rate)!);
        Task.Run(() => MakeAll(sounds));
        foreach (var row in Musics)
        {
            var song = Clip(row.Name, rate)!;
            Task.Run(() => MakeAll([song]));
        }
    }

    private static void MakeAll(AudioClip[] clips)
    {
        foreach (var clip in clips)
        {
            _ = clip.Pcm;
        }
    }

    private static short[] Samples(Row row, int rate)
    {
        var made = row.Make(row.Name, rate);
        if (made.SampleRate != rate)
        {
            Log.Error($"==========SoundTable: {row.Name} is made at {made.SampleRate} Hz, not {rate}; it stays silent");
            return [];
        }

        return made.Pcm;
    }

    /// <summary>The volume a name of either list plays at when not muted; 1 for a name in neither.</summary>
    public static float Volume(string name) => Find(name)?.Volume ?? 1f;

    private static List<Sound> Entries(Row[] rows, int rate)
    {
        var list = new List<Sound>(rows.Length);
        foreach (var row in rows)
        {
            list.Add(new Sound { name = row.Name, clip = Clip(row.Name, rate), volume = row.Volume, loop = row.Loop, voices = row.Voices });
        }

        return list;
    }

    private static Row? Find(string name)
    {
        foreach (var row in Sounds)
        {
            if (row.Name == name)
            {
                return row;
            }
        }

        foreach (var row in Musics)
        {
            if (row.Name == name)
            {
                return row;
            }
        }

        return null;
    }

    private sealed record Row(string Name, Func<string, int, AudioClip> Make, float Volume, bool Loop = false, int Voices = 1);
}
