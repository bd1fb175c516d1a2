/*
 * Builds two background songs from note strings such as "C4+E4+G4/0.5", where "+" joins pitches,
 * "R" is a rest and the number after the slash is a length in beats. Each song gives its strings
 * to a Sequencer, one track per instrument, renders 32 beats and passes the clip through
 * ClipFinish.Loop. SoundTable runs the songs in separate worker tasks; here they share only
 * constants. It also silences a clip whose sample rate differs from the one requested, so rate
 * must reach the Sequencer unchanged.
 */
using PowerSpire.Platform.Audio;

namespace PowerSpire.Services;

/// <summary>The two looping songs: eight bars each, rendered so their end runs seamlessly into their start.</summary>
internal static class MusicTracks
{
    private const float Peak = 0.7f;
    /// <summary>
    /// Only the drum patterns and the rendered length follow this number; the tunes, bass lines and
    /// chords are written out for eight bars and must be rewritten if it changes.
    /// </summary>
    private const int Bars = 8;
    private const float BeatsPerBar = 4f;

    /// <summary>The level's song: a bouncy C major tune over C G Am F, 128 beats per minute.</summary>
    public static AudioClip Level(string name, int rate)
    {
        // Each row must add up to four beats, or the rest of the tune drifts against the other
        // tracks: the first has six halves and a one, 3 + 1 = 4.
        const string melody =
            "E5/0.5 G5/0.5 C6/0.5 G5/0.5 A5/0.5 G5/0.5 E5/1 " +
            "D5/0.5 G5/0.5 B5/0.5 G5/0.5 A5/0.5 G5/0.5 D5/1 " +
            "C5/0.5 E5/0.5 A5/0.5 E5/0.5 G5/0.5 E5/0.5 C5/0.5 E5/0.5 " +
            "F5/0.5 A5/0.5 G5/0.5 F5/0.5 E5/1 D5/1 " +
            "E5/0.5 G5/0.5 C6/0.5 G5/0.5 A5/0.5 G5/0.5 E5/1 " +
            "D5/0.5 G5/0.5 B5/0.5 D6/0.5 C6/0.5 B5/0.5 G5/1 " +
            "A5/0.5 C6/0.5 A5/0.5 F5/0.5 G5/0.5 A5/0.5 B5/1 " +
            "D6/1 B5/0.5 G5/0.5 F5/0.5 E5/0.5 D5/1";
        const string bass =
            "C3/1 C3/0.5 C3/0.5 G3/1 C4/0.5 G3/0.5 G2/1 G2/0.5 G2/0.5 D3/1 G3/0.5 D3/0.5 " +
            "A2/1 A2/0.5 A2/0.5 E3/1 A3/0.5 E3/0.5 F2/1 F2/0.5 F2/0.5 C3/1 F3/0.5 C3/0.5 " +
            "C3/1 C3/0.5 C3/0.5 G3/1 C4/0.5 G3/0.5 G2/1 G2/0.5 G2/0.5 D3/1 G3/0.5 D3/0.5 " +
            "F2/1 F2/0.5 F2/0.5 C3/1 F3/0.5 C3/0.5 G2/1 G2/0.5 G2/0.5 D3/1 G3/0.5 B2/0.5";
        // One entry per bar, so the count must equal Bars; the harmony follows the bass, C G Am F
        // and then C G F G.
        string[] chords = ["C4+E4+G4", "B3+D4+G4", "A3+C4+E4", "A3+C4+F4", "C4+E4+G4", "B3+D4+G4", "A3+C4+F4", "B3+D4+G4"];
        return ClipFinish.Loop(new Sequencer(128f, rate)
            .AddTrack(GameInstruments.SoftLead, melody, gate: 0.85f)
            .AddTrack(Instruments.Bass, bass, gate: 0.8f)
            .AddTrack(GameInstruments.Stab, OffBeatChords(chords), gate: 0.7f)
            .AddTrack(Instruments.Kick, Repeat("D3/0.5 R/0.5 R/0.5 D3/0.5 D3/0.5 R/0.5 R/0.5 R/0.5"), gate: 0.6f)
            .AddTrack(Instruments.Snare, Repeat("R/0.5 R/0.5 C4/0.5 R/0.5 R/0.5 R/0.5 C4/0.5 R/0.5"), 0.62f, 0.6f)
            .AddTrack(Instruments.HiHat, Repeat("C4/0.5 C4/0.5 C4/0.5 C4/0.5 C4/0.5 C4/0.5 C4/0.5 C4/0.5"), 0.32f, 0.6f)
            .Render(name, loop: true, Bars * BeatsPerBar), Peak);
    }

    /// <summary>The home screen's song: a sunny mallet tune over G Em C D, 108 beats per minute.</summary>
    public static AudioClip Home(string name, int rate)
    {
        const string melody =
            "B4/1 D5/0.5 G5/0.5 F#5/0.5 G5/0.5 D5/1 " +
            "E5/1 G5/0.5 B5/0.5 A5/0.5 G5/0.5 E5/1 " +
            "C5/0.5 E5/0.5 G5/1 A5/0.5 G5/0.5 E5/1 " +
            "D5/0.5 F#5/0.5 A5/1 G5/0.5 F#5/0.5 D5/1 " +
            "B4/1 D5/0.5 G5/0.5 B5/0.5 A5/0.5 G5/1 " +
            "G5/0.5 F#5/0.5 E5/0.5 F#5/0.5 G5/1 B5/1 " +
            "C6/0.5 B5/0.5 A5/0.5 G5/0.5 E5/0.5 G5/0.5 A5/1 " +
            "F#5/1 A5/0.5 F#5/0.5 D5/2";
        // Four bars, 16 beats, joined to itself to fill the loop. The trailing space, here and in
        // padHalf, keeps the copies apart; without it "F#3/1" and "G2/1.5" would fuse into one
        // token.
        const string bassHalf =
            "G2/1.5 D3/0.5 G2/1 B2/1 E2/1.5 B2/0.5 E2/1 G2/1 C3/1.5 G2/0.5 C3/1 E3/1 D3/1.5 A2/0.5 D3/1 F#3/1 ";
        const string padHalf = "G3+B3+D4/4 G3+B3+E4/4 G3+C4+E4/4 F#3+A3+D4/4 ";
        return ClipFinish.Loop(new Sequencer(108f, rate)
            .AddTrack(GameInstruments.Mallet, melody, 0.9f)
            // A faint bell an octave above the tune: a sparkle on top of the mallet.
            .AddTrack(GameInstruments.Bell, GameInstruments.Transposed(melody, 12), 0.12f)
            .AddTrack(Instruments.Bass, bassHalf + bassHalf, gate: 0.8f)
            .AddTrack(GameInstruments.Pad, padHalf + padHalf, gate: 0.95f)
            .AddTrack(Instruments.Kick, Repeat("D3/0.5 R/0.5 R/0.5 R/0.5 D3/0.5 R/0.5 R/0.5 R/0.5"), 0.7f, 0.6f)
            .AddTrack(Instruments.Snare, Repeat("R/0.5 R/0.5 C4/0.5 R/0.5 R/0.5 R/0.5 C4/0.5 R/0.5"), 0.31f, 0.4f)
            .AddTrack(Instruments.HiHat, Repeat("R/0.5 C4/0.5 R/0.5 C4/0.5 R/0.5 C4/0.5 R/0.5 C4/0.5"), 0.58f, 0.6f)
            .Render(name, loop: true, Bars * BeatsPerBar), Peak);
    }

    // Every bar repeated over the whole loop.
    private static string Repeat(string bar) => string.Join(' ', Enumerable.Repeat(bar, Bars));

    // One chord per bar, struck on each off-beat.
    private static string OffBeatChords(string[] chords)
    {
        var parts = new List<string>();
        foreach (var chord in chords)
        {
            // Four passes of a half-beat rest and a half-beat chord fill one bar, 4 × (0.5 + 0.5)
            // = 4 beats, with the chord at beats 0.5, 1.5, 2.5 and 3.5.
            for (var i = 0; i < BeatsPerBar; i++)
            {
                parts.Add("R/0.5");
                parts.Add(chord + "/0.5");
            }
        }

        return string.Join(' ', parts);
    }
}
