using PowerSpire.Platform.Audio;

namespace PowerSpire.Services;

/// <summary>Cries of the fighters and the hero's cheerful "yes".</summary>
internal static class VoiceSounds
{
    /// <summary>
    /// Shared by the layered clips and the voice-only ones, so a change reaches them all.
    /// </summary>
    private const float Peak = 0.8f;
    /// <summary>
    /// Multiplies a vowel's three resonances, so Ah's 750 Hz becomes 885 Hz; pitch is untouched, so
    /// FemaleCry sets its own higher curve.
    /// </summary>
    private const float Female = 1.18f;

    // The four fighters' cries are four men: a throat size (formants), a pitch range and a length of their own.
    private const float Lean = 1.07f;
    private const float Big = 0.84f;

    /// <summary>A mid voice's shouted "argh!", rough and falling.</summary>
    public static AudioClip Argh(string name, int rate) => Cry(name, rate, new VoiceLine(0.36f, [(0f, 200f), (0.25f, 260f), (1f, 150f)], [(0f, Vowel.Ah), (0.6f, Vowel.Ah), (1f, Vowel.Oh)]) { Rasp = 0.07f, Attack = 0.015f });

    /// <summary>A winded, breathy "oof" from the belly: short, with the air knocked out.</summary>
    public static AudioClip Oof(string name, int rate) => Cry(name, rate, new VoiceLine(0.2f, [(0f, 175f), (1f, 120f)], [(0f, Vowel.Oo), (0.5f, Vowel.Uh), (1f, Vowel.Oo)]) { Breath = 0.2f, Attack = 0.008f, Release = 0.06f });

    /// <summary>A lean young voice's long, high "eeyaaah" that falls away.</summary>
    public static AudioClip Aah(string name, int rate) => Cry(name, rate, new VoiceLine(0.72f, [(0f, 400f), (0.2f, 450f), (1f, 210f)], [(0f, Vowel.Ee.Scaled(Lean)), (0.3f, Vowel.Eh.Scaled(Lean)), (1f, Vowel.Ae.Scaled(Lean))]) { VibratoDepth = 0.04f, VibratoRate = 7f, Rasp = 0.02f, Release = 0.2f });

    /// <summary>A big man's low, gravelly "uhh".</summary>
    public static AudioClip Grunt(string name, int rate) => Cry(name, rate, new VoiceLine(0.3f, [(0f, 115f), (1f, 80f)], [(0f, Vowel.Uh.Scaled(Big)), (1f, Vowel.Oh.Scaled(Big))]) { Rasp = 0.1f, Breath = 0.06f });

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
