namespace PowerSpire.Platform.Figures;

/// <summary>Keys of one channel of one bone.</summary>
internal sealed class BoneTimeline(int bone, BoneChannel channel, FigureKey[] keys)
{
    public int Bone { get; } = bone;

    public BoneChannel Channel { get; } = channel;

    public FigureKey[] Keys { get; } = keys;

    public (float X, float Y) Sample(float time)
    {
        var keys = Keys;
        if (time <= keys[0].Time)
        {
            return (keys[0].X, keys[0].Y);
        }

        for (var i = 0; i < keys.Length - 1; i++)
        {
            var a = keys[i];
            var b = keys[i + 1];
            if (time < b.Time)
            {
                var span = b.Time - a.Time;
                var t = span <= 0f ? 1f : a.Ease.Apply((time - a.Time) / span);
                return (a.X + ((b.X - a.X) * t), a.Y + ((b.Y - a.Y) * t));
            }
        }

        var last = keys[^1];
        return (last.X, last.Y);
    }
}
