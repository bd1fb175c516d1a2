using PowerSpire.Platform.Audio;

namespace PowerSpire.Services;

/// <summary>Short tunes: victory, win and lose jingles, the watcher's search sting and song.</summary>
internal static class Jingles
{
    private const float Peak = 0.8f;

    /// <summary>The win screen's fanfare: brass triplet call, rising to a held chord with a cymbal.</summary>
    public static AudioClip Victory(string name, int rate) => ClipFinish.Shot(new Sequencer(140f, rate)
        .AddTrack(GameInstruments.Brass, "G4/0.33 G4/0.33 G4/0.34 C5/1 E5/1 G5/1 E5/0.5 G5/3", gate: 0.92f)
        .AddTrack(GameInstruments.Brass, "E4/0.33 E4/0.33 E4/0.34 G4/1 C5/1 E5/1 C5/0.5 C5+E5/3", 0.6f, 0.92f)
        .AddTrack(Instruments.Bass, "C3/1 R/1 C3/1 G2/1 C3/0.5 C3/3", 0.9f)
        .AddTrack(Instruments.Snare, "C4/0.33 C4/0.33 C4/0.34 R/3.5 C4/0.5", 0.62f, 0.5f)
        .AddTrack(Instruments.Kick, "D3/1 R/3.5 D3/3", gate: 0.3f)
        .AddTrack(GameInstruments.Cymbal, "R/4.5 C4/3", 1f, 0.05f)
        .AddTrack(GameInstruments.Bell, "R/4.5 C7/0.25 G6/0.25 E6/0.25 C6/2.25", 0.35f)
        .Render(name, loop: false), Peak);

    /// <summary>A bright "ta-da": a quick rising sparkle and a held chord.</summary>
    public static AudioClip Win(string name, int rate) => ClipFinish.Shot(new Sequencer(150f, rate)
        .AddTrack(GameInstruments.Mallet, "C5/0.25 E5/0.25 G5/0.25 C6/0.25 E6/0.25 G6/0.25 C7/2")
        .AddTrack(GameInstruments.Brass, "R/1.5 C5+E5+G5+C6/2", 0.7f)
        .AddTrack(Instruments.Bass, "R/1.5 C3/2")
        .AddTrack(GameInstruments.Cymbal, "R/1.5 C4/2", 0.8f, 0.05f)
        .AddTrack(Instruments.Kick, "R/1.5 D3/2", gate: 0.2f)
        .Render(name, loop: false), Peak);

    /// <summary>A drooping "wah wah wah waaah" on a muted horn.</summary>
    public static AudioClip Lose(string name, int rate)
    {
        var horn = GameInstruments.Brass with { LowPass = 1100f, Envelope = new Envelope(0.04f, 0.1f, 0.75f, 0.18f) };
        var droop = horn with { Frequency = 440f, EndFrequency = 425f };
        var wail = horn with { VibratoRate = 5f, VibratoDepth = 0.025f, Frequency = 440f, EndFrequency = 415f };
        return ClipFinish.Shot(new Sequencer(100f, rate)
            .AddTrack(droop, "G4/0.75 F#4/0.75 F4/0.75", gate: 0.85f)
            .AddTrack(wail, "R/2.25 E4/2.5", gate: 0.95f)
            .AddTrack(Instruments.Bass, "C3/0.75 B2/0.75 Bb2/0.75 A2/2.5", 0.7f)
            .Render(name, loop: false), Peak);
    }

    /// <summary>The watcher turning to look: a cold bell, a wavering low cluster and a scanning sweep.</summary>
    public static AudioClip Search(string name, int rate)
    {
        var drone = new Tone { Waveform = Waveform.Saw, Duration = 0.95f, LowPass = 800f, Volume = 0.3f, Envelope = new Envelope(0.25f, 0.2f, 0.8f, 0.3f), VibratoRate = 6f, VibratoDepth = 0.01f };
        return ClipFinish.Shot(new ClipBuilder(rate)
            .Add(PickupSounds.Bell("G5", 0.2f) with { Waveform = Waveform.Triangle }, 0f, 0.6f)
            .Add(drone with { Frequency = PickupSounds.Note("D3") }, 0.05f)
            .Add(drone with { Frequency = PickupSounds.Note("Eb3") }, 0.05f, 0.8f)
            .Add(new Tone { Waveform = Waveform.Sine, Frequency = 520f, EndFrequency = 1250f, Duration = 0.9f, Volume = 0.12f, Envelope = new Envelope(0.2f, 0.2f, 0.7f, 0.3f), VibratoRate = 3f, VibratoDepth = 0.05f }, 0.1f)
            .Build(name), Peak);
    }

    /// <summary>The watcher's sing-song, 4.5 seconds at pitch 1 so that its last note lands as the look begins.</summary>
    public static AudioClip Song(string name, int rate)
    {
        const string tune = "E5/0.5 G5/0.5 A5/0.5 G5/0.5 E5/0.5 D5/0.5 C5/1 D5/0.5 E5/0.5 G5/0.5 E5/0.5 D5/0.5 C5/0.5 G5/1.5";
        var flute = Instruments.Flute with { LowPass = 3000f };
        return ClipFinish.Shot(new Sequencer(120f, rate)
            .AddTrack(flute, tune, gate: 0.85f)
            .AddTrack(GameInstruments.Mallet, GameInstruments.Transposed(tune, -12), 0.45f)
            .AddTrack(Instruments.Bass, "C3/2 G2/2 A2/2 G2/1 C3/1.5", 0.6f)
            .Render(name, loop: false), Peak);
    }
}
