/*
 * Measures each death cry for pitch, brightness and audible length, and requires every pair of
 * cries to differ clearly in at least two of the three. Pairs supplies the combinations, and
 * Voice.Of turns a clip's samples into the three figures. The figures are compared as ratios, so
 * the order of a pair does not matter. All clips are requested at the one Rate, which the
 * measurements also use to turn samples into hertz and seconds.
 */
using PowerSpire.Game;
using PowerSpire.Platform.Audio;
using PowerSpire.Services;

namespace PowerSpire.Tests.Services;

/// <summary>The four death cries are heard as four fighters: they differ in pitch, throat (brightness) or length.</summary>
public sealed class DeathCryTests
{
    private const int Rate = VoiceMixer.DefaultSampleRate;

    public static TheoryData<string, string> Pairs()
    {
        string[] cries = [GameConstant.AUDIO_DEAD_1, GameConstant.AUDIO_DEAD_2, GameConstant.AUDIO_DEAD_3, GameConstant.AUDIO_DEAD_4];
        var pairs = new TheoryData<string, string>();
        for (var i = 0; i < cries.Length; i++)
        {
            // Starting at i + 1 leaves out a cry against itself and mirrored pairs: four cries
            // give 3 + 2 + 1 = 6 cases.
            for (var j = i + 1; j < cries.Length; j++)
            {
                pairs.Add(cries[i], cries[j]);
            }
        }

        return pairs;
    }

    [Theory]
    [MemberData(nameof(Pairs))]
    public void Two_death_cries_differ_in_at_least_two_of_pitch_brightness_and_length(string first, string second)
    {
        var a = Voice.Of(SoundTable.Clip(first, Rate)!);
        var b = Voice.Of(SoundTable.Clip(second, Rate)!);

        var differences = 0;
        // A ratio of 1.26 is about four semitones, since 2 to the power 4/12 is 1.2599. Pitches of
        // 200 and 252 Hz just count as different.
        differences += Ratio(a.Pitch, b.Pitch) >= 1.26 ? 1 : 0;
        differences += Ratio(a.Brightness, b.Brightness) >= 1.15 ? 1 : 0;
        differences += Ratio(a.Length, b.Length) >= 1.4 ? 1 : 0;

        Assert.True(differences >= 2, $"{first} {a} and {second} {b} sound like one voice");
    }

    /// <summary>
    /// Larger over smaller, so for positive figures the result is at least 1 whichever cry comes
    /// first.
    /// </summary>
    private static double Ratio(double x, double y) => Math.Max(x, y) / Math.Min(x, y);

    private readonly record struct Voice(double Pitch, double Brightness, double Length)
    {
        public static Voice Of(AudioClip clip)
        {
            var s = clip.ToFloats();
            return new Voice(MeasurePitch(s), MeasureBrightness(s), Audible(s) / (double)Rate);
        }

        /// <summary>
        /// Used by the failure message of the test, which prints the measured figures of both
        /// cries.
        /// </summary>
        public override string ToString() => $"({Pitch:F0} Hz, {Brightness:F0} Hz bright, {Length:F2} s)";

        // The pitch in the loudest 60 ms: the lag of the strongest self-likeness between 70 and 600 Hz.
        private static double MeasurePitch(float[] s)
        {
            var window = Rate * 60 / 1000;
            var best = 0;
            var bestEnergy = 0.0;
            // Windows overlap by three quarters, so a short loud burst is not missed by falling
            // across a window edge.
            for (var at = 0; at + window < s.Length; at += window / 4)
            {
                var energy = 0.0;
                for (var i = 0; i < window; i++)
                {
                    energy += s[at + i] * s[at + i];
                }

                if (energy > bestEnergy)
                {
                    (bestEnergy, best) = (energy, at);
                }
            }

            var bestLag = 0;
            var bestScore = double.MinValue;
            // A lag is a period in samples, so the shortest lag stands for 600 Hz and the longest
            // for 70 Hz.
            for (var lag = Rate / 600; lag <= Rate / 70; lag++)
            {
                var sum = 0.0;
                // The tiny start value keeps the divisor above zero when the shifted stretch is
                // silent.
                var norm = 1e-12;
                for (var i = 0; i + lag < window && best + i + lag < s.Length; i++)
                {
                    sum += s[best + i] * s[best + i + lag];
                    norm += s[best + i + lag] * s[best + i + lag];
                }

                // Dividing by the energies makes the score depend on likeness of shape rather than
                // on loudness, so a loud stretch does not win by its level.
                var score = sum / Math.Sqrt(norm * bestEnergy);
                // A later lag must win by 2 percent. A steady tone matches itself almost equally
                // well at two periods as at one, and without the margin the pitch could come out
                // an octave low. The start value times 1.02 overflows to negative infinity, so the
                // first numeric score is accepted.
                if (score > bestScore * 1.02)
                {
                    (bestScore, bestLag) = (score, lag);
                }
            }

            return Rate / (double)bestLag;
        }

        // The root-mean-square frequency of the sound: how bright its throat makes it.
        private static double MeasureBrightness(float[] s)
        {
            double signal = 0, change = 0;
            for (var i = 1; i < s.Length; i++)
            {
                signal += s[i] * s[i];
                change += (s[i] - s[i - 1]) * (s[i] - s[i - 1]);
            }

            // For a sine of frequency f well below the sample rate, the step between samples has
            // about 2πf / Rate times the signal's own root-mean-square value. Solving for f gives
            // this formula, and stronger high frequencies raise the result.
            return Math.Sqrt(change / signal) * Rate / (2 * Math.PI);
        }

        // Samples from the first to the last within 30 dB of the peak.
        private static int Audible(float[] s)
        {
            var peak = s.Max(Math.Abs);
            // The factor 0.03 is about -30.5 dB. Quiet stretches between the first and last loud
            // sample still count towards the length.
            var first = Array.FindIndex(s, x => Math.Abs(x) > peak * 0.03f);
            var last = Array.FindLastIndex(s, x => Math.Abs(x) > peak * 0.03f);
            return last - first + 1;
        }
    }
}
