/*
 * Tests AudioManager together with the audio system beneath it, from the entry lists down to the
 * voices on the device. Most tests start the manager on a fresh engine, play by name and then
 * inspect the entry's source and voice; one mixes through a fake 48 kHz card and compares samples.
 * Music and sound switches are static model state, so they are set before the manager is first
 * asked for.
 */
using System.Reflection;
using PowerSpire.Game;
using PowerSpire.Platform.Audio;
using PowerSpire.Platform.Core;
using PowerSpire.Services;
using PowerSpire.Tests.Game;
using PowerSpire.Tests.Platform;
using PowerSpire.Tests.Platform.Audio;

namespace PowerSpire.Tests.Services;

public sealed class AudioManagerTests
{
    private readonly Engine _engine;

    /// <summary>
    /// Runs before each test, so a test that switches music or sound off doesn't carry that into
    /// the next.
    /// </summary>
    public AudioManagerTests()
    {
        _engine = ModelFixture.Fresh();
        MainModel.musicState = 1;
        MainModel.soundState = 1;
    }

    public static TheoryData<string> EveryAudioName()
    {
        var names = new TheoryData<string>();
        // Reads the names by reflection, so a new AUDIO_ constant is tested without being listed
        // here; each such field must hold a string or the cast fails.
        foreach (var field in typeof(GameConstant).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            if (field.Name.StartsWith("AUDIO_", StringComparison.Ordinal))
            {
                names.Add((string)field.GetValue(null)!);
            }
        }

        return names;
    }

    /// <summary>
    /// The first use of Instance sets up the manager, and one engine step lets it start before a
    /// test plays anything.
    /// </summary>
    private static AudioManager StartedManager(Engine engine)
    {
        var manager = AudioManager.Instance;
        engine.Step(Frames.Step);
        return manager;
    }

    /// <summary>
    /// Single throws when a name is missing or stands twice across the two lists, so each lookup
    /// also checks that names are unique.
    /// </summary>
    private static Sound Entry(AudioManager manager, string name) =>
        manager.sounds.Concat(manager.musics).Single(s => s.name == name);

    [Fact]
    public void On_a_48_kHz_card_every_clip_is_made_and_mixed_at_48_kHz()
    {
        using var card = new FakeSoundCard(48000);
        var device = SoundCardDevice.TryOpen(card)!;
        // The card's audio system goes in before the manager is made, so that the clips are built
        // at the card's rate and not at another one.
        _engine.AddSystem(new AudioSystem(device));
        var manager = StartedManager(_engine);

        manager.Play(GameConstant.AUDIO_CLICK, 1f);
        card.Pull(4800);
        card.Pull(4800);
        device.Dispose();

        Assert.All(manager.sounds.Concat(manager.musics), entry => Assert.Equal(48000, entry.clip!.SampleRate));
        var click = Entry(manager, GameConstant.AUDIO_CLICK).clip!;
        var fed = card.Fed;
        // Finds where the clip's sample 0 landed in the card's stream. Clips may open with zeros,
        // so the first audible samples are lined up: heard at 301 in the stream and at 1 in the
        // clip, the start is 300.
        var start = Array.FindIndex(fed, s => s != 0f) - Array.FindIndex(click.ToFloats(), s => s != 0f);
        Assert.InRange(start, 0, 4800);

        // Each sample of the click reaches the card as it was made, at its volume: nothing is converted on the way.
        var volume = SoundTable.Volume(GameConstant.AUDIO_CLICK);
        for (var i = 0; i < click.SampleCount; i++)
        {
            Assert.Equal(VoiceMixer.Limit(click.Sample(i) * volume), fed[start + i], 5);
        }
    }

    [Theory]
    [MemberData(nameof(EveryAudioName))]
    public void Every_sound_name_plays_a_made_clip_that_starts_and_ends_softly(string name)
    {
        var manager = StartedManager(_engine);

        manager.Play(name, 1f);

        var entry = Entry(manager, name);
        var voice = entry.source!.Voice!;
        Assert.True(voice.IsPlaying);
        Assert.Equal(entry.volume, voice.Volume);
        Assert.InRange(entry.volume, 0.2f, 1f);
        var clip = voice.Clip;
        Assert.InRange(clip.Length, 0.03f, 20f);
        Assert.InRange(clip.Peak(), 0.5f, 0.9f);
        if (entry.loop)
        {
            // A loop's end runs into its start: no jump at the seam.
            Assert.True(Math.Abs(clip.Sample(clip.SampleCount - 1) - clip.Sample(0)) < 0.05f);
        }
        else
        {
            // A one-shot must begin and end near zero, since a jump from or to silence would be
            // heard as a tick.
            Assert.True(Math.Abs(clip.Sample(0)) < 0.01f && Math.Abs(clip.Sample(clip.SampleCount - 1)) < 0.01f);
        }

        Assert.False(ModelFixture.LoggedWarningOrError("AudioManager"));
    }

    [Fact]
    public void Every_entry_has_its_voice_on_the_device_before_anything_plays()
    {
        var manager = AudioManager.Instance;

        var device = (SilentAudioDevice)AudioSystem.For(_engine).Device;
        Assert.All(manager.sounds.Concat(manager.musics), s => Assert.Contains(s.source!.Voice, device.Voices));
        Assert.Equal(manager.sounds.Count + manager.musics.Count, device.Voices.Count);
        // Voices are made ahead of time but not started: the start count stays 0 until something
        // plays.
        Assert.All(device.Voices, v => Assert.Equal(0, v.StartCount));
    }

    [Fact]
    public void Only_the_two_songs_loop_and_stand_in_the_music_list()
    {
        var manager = StartedManager(_engine);

        Assert.Equal([GameConstant.AUDIO_MUSIC_1, GameConstant.AUDIO_MUSIC_2], manager.musics.Select(m => m.name));
        Assert.All(manager.musics, m => Assert.True(m.loop));
        Assert.All(manager.sounds, s => Assert.False(s.loop));
    }

    [Fact]
    public void Muted_music_keeps_running_silently_and_is_heard_from_where_it_is_when_switched_on()
    {
        MainModel.musicState = 0;
        var manager = StartedManager(_engine);
        manager.Play(GameConstant.AUDIO_MUSIC_1, 1f);
        var voice = Entry(manager, GameConstant.AUDIO_MUSIC_1).source!.Voice!;

        // Thirty frames are half a second at 60 frames a second, which is the position expected
        // below.
        Frames.Run(_engine, 30);
        Assert.True(manager.IsPlaying(GameConstant.AUDIO_MUSIC_1));
        Assert.Equal(0f, voice.Volume);

        manager.TurnOnMusic();

        Assert.Equal(Entry(manager, GameConstant.AUDIO_MUSIC_1).volume, voice.Volume);
        // One start in all shows that switching music on only raises the volume; a restart would
        // count 2 and put the position back to 0.
        Assert.Equal(1, voice.StartCount);
        Assert.Equal(0.5f, voice.Position, 2);
    }

    [Fact]
    public void Sounds_played_while_sounds_are_off_are_silent_and_the_music_is_untouched()
    {
        MainModel.soundState = 0;
        var manager = StartedManager(_engine);

        manager.Play(GameConstant.AUDIO_CLICK, 1f);
        manager.Play(GameConstant.AUDIO_MUSIC_2, 1f);

        Assert.Equal(0f, Entry(manager, GameConstant.AUDIO_CLICK).source!.Voice!.Volume);
        // Being off silences the voice without stopping it, so switching sounds on while it runs
        // makes the rest audible.
        Assert.True(Entry(manager, GameConstant.AUDIO_CLICK).source!.IsPlaying);
        Assert.Equal(SoundTable.Volume(GameConstant.AUDIO_MUSIC_2), Entry(manager, GameConstant.AUDIO_MUSIC_2).source!.Voice!.Volume);

        manager.TurnOnSound();
        Assert.Equal(Entry(manager, GameConstant.AUDIO_CLICK).volume, Entry(manager, GameConstant.AUDIO_CLICK).source!.Voice!.Volume);
    }

    [Fact]
    public void An_unknown_name_logs_the_error_and_plays_nothing()
    {
        var manager = StartedManager(_engine);

        manager.Play("no-such-sound", 1f);
        // Stop gets an unknown name too: neither call may throw or touch another entry.
        manager.Stop("no-such-sound");

        Assert.Contains(Log.Recent, l => l.Level == LogLevel.Error && l.Message == "==========AudioManager: Audio name not found");
        Assert.All(manager.sounds.Concat(manager.musics), s => Assert.False(s.source!.IsPlaying));
    }

    [Fact]
    public void Asking_whether_a_sound_plays_as_music_warns_and_answers_false()
    {
        var manager = StartedManager(_engine);
        manager.Play(GameConstant.AUDIO_CLICK, 1f);

        // The click really is playing, but IsPlaying answers for music only, so it warns and says
        // false.
        Assert.False(manager.IsPlaying(GameConstant.AUDIO_CLICK));
        Assert.Contains(Log.Recent, l => l.Level == LogLevel.Warning && l.Message == "Music click not found");
    }

    [Fact]
    public void The_song_keeps_its_own_pitch_and_at_pitch_two_ends_in_half_the_time()
    {
        var manager = StartedManager(_engine);
        var song = Entry(manager, GameConstant.AUDIO_SQUID_PLAY_ORIGINAL).source!;

        manager.Play(GameConstant.AUDIO_SQUID_PLAY_ORIGINAL, 2f);
        // Played afterwards at pitch 1 to show that one entry's pitch leaves another's alone.
        manager.Play(GameConstant.AUDIO_CLICK, 1f);

        Assert.Equal(2f, song.Voice!.Pitch);
        var frames = Frames.Until(_engine, () => !song.IsPlaying);
        // The pitch divides the length: a 4.2 s clip must end between 2.05 and 2.15 s. The margin
        // is three frames each way.
        Assert.InRange(frames / 60f, (song.Clip!.Length / 2f) - 0.05f, (song.Clip.Length / 2f) + 0.05f);

        // The watcher's green phase lasts 4.5 s at pitch 1: the song must be over by then.
        Assert.InRange(song.Clip.Length, 4f, 4.5f);
    }

    [Fact]
    public void Playing_a_name_again_restarts_it_and_stop_all_also_stops_the_music()
    {
        var manager = StartedManager(_engine);
        manager.Play(GameConstant.AUDIO_MUSIC_1, 1f);
        manager.Play(GameConstant.AUDIO_WIN, 1f);
        Frames.Run(_engine, 10);

        manager.Play(GameConstant.AUDIO_WIN, 1f);
        var win = Entry(manager, GameConstant.AUDIO_WIN).source!;
        // After ten frames the source had moved on, so time 0 with a second start proves a restart
        // on the same voice.
        Assert.Equal(0f, win.Time);
        Assert.Equal(2, win.Voice!.StartCount);

        manager.StopAll();

        Assert.False(manager.IsPlaying(GameConstant.AUDIO_MUSIC_1));
        Assert.False(win.IsPlaying);
    }

    [Fact]
    public void Lists_set_up_by_the_scene_are_kept_and_given_sources()
    {
        var clip = new AudioClip("beep", new float[2205], Synth.DefaultSampleRate);
        _engine.Scenes.Register("Loading", () =>
        {
            var manager = new GameObject("audio").AddComponent<AudioManager>();
            manager.sounds.Add(new Sound { name = "beep", clip = clip, volume = 0.3f, pitch = 1.5f });
        });
        // The scene loads before the manager is asked for, so Instance finds the scene's own one,
        // whose single entry must not be replaced or joined by the built-in lists.
        _engine.Scenes.LoadSceneNow("Loading");
        var manager = StartedManager(_engine);

        Assert.Equal("beep", Assert.Single(manager.sounds).name);
        Assert.Empty(manager.musics);
        manager.Play("beep", 1.5f);
        Assert.Equal(0.3f, manager.sounds[0].source!.Voice!.Volume);
    }
}
