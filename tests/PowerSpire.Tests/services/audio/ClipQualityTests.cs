/*
 * Checks the clips of SoundTable in two ways: each sound and song on its own for sample rate,
 * centring and peak, and each song looped through a real VoiceMixer. The two data methods supply
 * names, and the theories fetch the clip by name. xUnit builds a new instance for each case, so
 * the constructor resets the static state before each clip is asked for.
 */
using PowerSpire.Platform.Audio;
using PowerSpire.Services;

namespace PowerSpire.Tests.Services;

public sealed class ClipQualityTests
{
    // The clips are made at the current engine's device rate: a fresh engine mixes at the full rate.
    public ClipQualityTests() => StaticState.FreshEngine();

    public static TheoryData<string> EveryClip() => [.. SoundTable.SoundNames.Concat(SoundTable.MusicNames)];

    public static TheoryData<string> EverySong() => [.. SoundTable.MusicNames];

    [Theory]
    [MemberData(nameof(EveryClip))]
    public void Every_clip_is_made_at_full_rate_centred_on_zero_and_below_full_scale(string name)
    {
        var clip = SoundTable.Clip(name)!;

        var mean = clip.ToFloats().Average(s => (double)s);

        Assert.Equal(VoiceMixer.DefaultSampleRate, clip.SampleRate);
        Assert.InRange(Math.Abs(mean), 0.0, 0.005);
        Assert.InRange(clip.Peak(), 0.5f, 0.9f);
    }

    [Theory]
    [MemberData(nameof(EverySong))]
    public void A_looping_song_runs_through_its_seam_in_the_mix_without_a_gap(string name)
    {
        var clip = SoundTable.Clip(name)!;
        var mixer = new VoiceMixer();
        var voice = mixer.CreateVoice(clip);
        voice.Loop = true;
        voice.Play();
        // Half a second longer than the song, so the buffer holds the whole first pass, the seam
        // and the start of the second pass.
        var fed = new float[clip.SampleCount + (VoiceMixer.DefaultSampleRate / 2)];

        // Pulled in blocks as a sound card pulls them, the seam falling inside a block.
        for (var at = 0; at < fed.Length; at += 441)
        {
            mixer.Mix(fed.AsSpan(at, Math.Min(441, fed.Length - at)));
        }

        var worst = 0f;
        for (var i = 0; i < fed.Length; i++)
        {
            // The index wraps at the clip's length, so output sample SampleCount is held against
            // clip sample 0. A gap, a shift or a volume change anywhere, the seam included, raises
            // the worst difference.
            worst = Math.Max(worst, Math.Abs(fed[i] - clip.Sample(i % clip.SampleCount)));
        }

        Assert.True(worst < 1e-6f, $"the mix leaves the song by {worst}");
        Assert.True(voice.IsPlaying);
        // One Play call and one pass over the seam add up to two starts.
        Assert.Equal(2, voice.StartCount);
    }
}
