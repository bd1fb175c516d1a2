using PowerSpire.Platform.Audio;

namespace PowerSpire.Services;

/// <summary>Cries of the fighters and the hero's cheerful "yes".</summary>
internal static class VoiceSounds
{
    private const float Peak = 0.8f;
    private const float Female = 1.18f;

    /// <summary>A short shouted "argh!".</summary>
    public static AudioClip Argh(string name, int rate) => Cry(name, rate, new VoiceLine(0.38f, [(0f, 210f), (0.2f, 290f), (1f, 160f)], [(0f, Vowel.Ae), (0.4f, Vowel.Ah), (1f, Vowel.Oh)]) { Rasp = 0.03f });

    /// <summary>A winded "oof".</summary>
    public static AudioClip Oof(string name, int rate) => Cry(name, rate, new VoiceLine(0.24f, [(0f, 190f), (1f, 140f)], [(0f, Vowel.Oo), (0.5f, Vowel.Uh), (1f, Vowel.Oo)]) { Breath = 0.08f, Attack = 0.01f });

    /// <summary>A long falling "aaah".</summary>
    public static AudioClip Aah(string name, int rate) => Cry(name, rate, new VoiceLine(0.55f, [(0f, 330f), (0.15f, 350f), (1f, 170f)], [(0f, Vowel.Ae), (0.5f, Vowel.Ah), (1f, Vowel.Uh)]) { VibratoDepth = 0.025f, Rasp = 0.02f });

    /// <summary>A low grunt "uhh".</summary>
    public static AudioClip Grunt(string name, int rate) => Cry(name, rate, new VoiceLine(0.3f, [(0f, 150f), (1f, 105f)], [(0f, Vowel.Uh), (1f, Vowel.Oh)]) { Rasp = 0.05f, Breath = 0.05f });

    /// <summary>The hero taking a blow: a punch and an "ow!".</summary>
    public static AudioClip Ouch(string name, int rate) => ClipFinish.Shot(new ClipBuilder(rate)
        .Add(EffectSounds.Thump(160f, 60f, 0.06f), 0f, 0.7f)
        .Add(FormantVoice.Render(new VoiceLine(0.24f, [(0f, 260f), (0.3f, 340f), (1f, 230f)], [(0f, Vowel.Ah), (0.5f, Vowel.Ah), (1f, Vowel.Oo)]) { Attack = 0.01f }, rate), 0.02f)
        .Build(name), Peak);

    /// <summary>A higher, lighter cry.</summary>
    public static AudioClip FemaleCry(string name, int rate) => Cry(name, rate, new VoiceLine(0.45f, [(0f, 420f), (0.2f, 560f), (1f, 340f)], [(0f, Vowel.Ae.Scaled(Female)), (0.4f, Vowel.Ah.Scaled(Female)), (1f, Vowel.Oh.Scaled(Female))]) { VibratoDepth = 0.02f });

    /// <summary>A cheerful rising "yes!".</summary>
    public static AudioClip Yes(string name, int rate) => ClipFinish.Shot(new ClipBuilder(rate)
        .Add(FormantVoice.Render(new VoiceLine(0.3f, [(0f, 220f), (0.5f, 300f), (1f, 330f)], [(0f, Vowel.Ee), (0.25f, Vowel.Eh), (1f, Vowel.Eh)]) { Attack = 0.03f, Release = 0.05f }, rate))
        .Add(new Tone { Waveform = Waveform.Noise, HighPass = 4500f, Duration = 0.1f, Volume = 0.22f, Envelope = new Envelope(0.025f, 0.05f, 0.6f, 0.06f), NoiseSeed = 55u }, 0.27f)
        .Build(name), Peak);

    private static AudioClip Cry(string name, int rate, VoiceLine line) => ClipFinish.Shot(new ClipBuilder(rate).Add(FormantVoice.Render(line, rate)).Build(name), Peak);
}
