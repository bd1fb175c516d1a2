/*
 * Plays AudioSource components on a SilentAudioDevice and reads back the device's voices, so
 * playback is checked without sound hardware. The constructor joins device and engine through an
 * AudioSystem, and xUnit builds the class anew for each test, so no voice carries over. Tests make
 * sources with Source, move time on with Frames.Run, then compare the source's view with the
 * voice's.
 */
using PowerSpire.Platform.Audio;
using PowerSpire.Platform.Core;

namespace PowerSpire.Tests.Platform.Audio;

public sealed class AudioSourceTests
{
    private readonly Engine _engine = new();
    private readonly SilentAudioDevice _device = new();

    public AudioSourceTests()
    {
        _engine.AddSystem(new AudioSystem(_device));
    }

    // Half a second of quiet tone: long enough to count loops by frames.
    private static AudioClip HalfSecond(string name) => new(name, new float[Synth.DefaultSampleRate / 2], Synth.DefaultSampleRate);

    private AudioSource Source(string clip, bool loop = false, float pitch = 1f, float volume = 1f)
    {
        // The clip's name is also the key by which tests find the voice with _device.Find.
        var source = new GameObject(clip).AddComponent<AudioSource>();
        source.Clip = HalfSecond(clip);
        source.Loop = loop;
        source.Pitch = pitch;
        source.Volume = volume;
        return source;
    }

    [Fact]
    public void The_silent_device_tracks_loop_volume_and_pitch_of_what_plays()
    {
        var song = Source("song", loop: true, pitch: 2f, volume: 0.3f);
        var click = Source("click", pitch: 2f);
        song.Play();
        click.Play();

        var voice = _device.Find("song")!;
        Assert.True(voice.Loop);
        Assert.Equal(2f, voice.Pitch);
        Assert.Equal(0.3f, voice.Volume);

        // At pitch 2 a half-second clip lasts a quarter second: 16 frames end the click.
        Frames.Run(_engine, 16);
        Assert.False(click.IsPlaying);
        Assert.True(song.IsPlaying);

        Frames.Run(_engine, 44);
        Assert.True(song.IsPlaying);
        // A loop counts as a start. At pitch 2 the song lasts 15 frames, so within 60 frames it
        // starts at 0, 15, 30, 45 and 60.
        Assert.Equal(5, voice.StartCount);
        Assert.Equal(1, _device.Find("click")!.StartCount);
    }

    [Fact]
    public void Volume_zero_mutes_without_stopping_and_the_song_goes_on_from_where_it_is()
    {
        var song = Source("music", loop: true);
        song.Play();
        Frames.Run(_engine, 6);

        song.Volume = 0f;
        Frames.Run(_engine, 6);

        Assert.True(song.IsPlaying);
        Assert.Equal(0f, _device.Find("music")!.Volume);
        // Twelve frames are 0.2 s, six of them muted, so time runs on at volume zero.
        Assert.Equal(0.2f, song.Time, 3);

        song.Volume = 0.8f;
        Assert.Equal(0.8f, _device.Find("music")!.Volume);
        // Still one start: raising the volume again does not replay the clip.
        Assert.Equal(1, _device.Find("music")!.StartCount);
    }

    [Fact]
    public void Play_restarts_a_playing_source_and_each_source_keeps_its_own_pitch()
    {
        var song = Source("song", pitch: 2f);
        var click = Source("click");
        song.Play();
        Frames.Run(_engine, 6);
        click.Play();
        song.Play();

        // Six frames at pitch 2 had moved the song to 0.2 s, so zero shows that the second Play
        // rewound it. The start count of 2 shows that the same voice was used again.
        Assert.Equal(0f, song.Time);
        Assert.Equal(2, song.Voice!.StartCount);
        Assert.Equal(2f, song.Voice.Pitch);
        Assert.Equal(1f, click.Voice!.Pitch);
    }

    [Fact]
    public void Stopping_and_destroying_end_the_sound_and_free_the_voice()
    {
        var song = Source("music", loop: true);
        song.Play();
        song.Stop();
        Assert.False(song.IsPlaying);

        song.Play();
        _engine.DestroyImmediate(song.GameObject);
        // The engine runs a frame after the destroy, before the voices are counted.
        _engine.Step(Frames.Step);

        Assert.Empty(_device.Voices);
    }
}
