/*
 * Samples one bone channel by easing between neighbouring keys; FigureAnimation supplies them
 * sorted by time and never empty, and FigurePose combines the result with the set-up pose.
 */
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Tweening;

namespace PowerSpire.Platform.Figures;

/// <summary>Keys of one channel of one bone.</summary>
internal sealed class BoneTimeline(int bone, BoneChannel channel, FigureKey[] keys)
{
    private readonly float[] _times = KeyTimes.Of(keys, k => k.Time);

    public int Bone { get; } = bone;

    public BoneChannel Channel { get; } = channel;

    public (float X, float Y) Sample(float time)
    {
        var i = KeyTimes.Locate(_times, time, out var share);
        var a = keys[i];
        // Returning here keeps keys[i + 1] unread, so the last key needs a share of 0.
        if (share <= 0f)
        {
            return (a.X, a.Y);
        }

        var b = keys[i + 1];
        var t = a.Ease.Apply(share);
        return (a.X + ((b.X - a.X) * t), a.Y + ((b.Y - a.Y) * t));
    }
}
