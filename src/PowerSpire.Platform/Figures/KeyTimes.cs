namespace PowerSpire.Platform.Figures;

/// <summary>Finds where a time falls among sorted key times.</summary>
internal static class KeyTimes
{
    /// <summary>Index of the last key at or before the time, and the share of the way to the next key (0 when holding).</summary>
    public static int Locate(float[] times, float time, out float share)
    {
        share = 0f;
        if (time <= times[0])
        {
            return 0;
        }

        for (var i = 0; i < times.Length - 1; i++)
        {
            if (time < times[i + 1])
            {
                var span = times[i + 1] - times[i];
                share = span <= 0f ? 0f : (time - times[i]) / span;
                return i;
            }
        }

        return times.Length - 1;
    }

    /// <summary>The times of a key list.</summary>
    public static float[] Of<T>(T[] keys, Func<T, float> time)
    {
        var times = new float[keys.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            times[i] = time(keys[i]);
        }

        return times;
    }
}
