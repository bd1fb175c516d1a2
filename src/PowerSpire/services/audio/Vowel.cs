namespace PowerSpire.Services;

/// <summary>The three lowest resonances of a sung or shouted vowel, in Hz.</summary>
internal readonly record struct Vowel(float F1, float F2, float F3)
{
    /// <summary>"ah".</summary>
    public static readonly Vowel Ah = new(750f, 1150f, 2450f);

    /// <summary>"oh".</summary>
    public static readonly Vowel Oh = new(550f, 850f, 2400f);

    /// <summary>"oo".</summary>
    public static readonly Vowel Oo = new(320f, 800f, 2250f);

    /// <summary>"eh".</summary>
    public static readonly Vowel Eh = new(550f, 1800f, 2500f);

    /// <summary>"ee".</summary>
    public static readonly Vowel Ee = new(280f, 2250f, 3000f);

    /// <summary>"uh".</summary>
    public static readonly Vowel Uh = new(640f, 1200f, 2400f);

    /// <summary>"a" as in "cat".</summary>
    public static readonly Vowel Ae = new(680f, 1700f, 2450f);

    /// <summary>The same vowel from a smaller throat (a higher, lighter voice).</summary>
    public Vowel Scaled(float factor) => new(F1 * factor, F2 * factor, F3 * factor);

    /// <summary>A vowel between two others.</summary>
    public static Vowel Lerp(Vowel from, Vowel to, float t) => new(
        from.F1 + ((to.F1 - from.F1) * t),
        from.F2 + ((to.F2 - from.F2) * t),
        from.F3 + ((to.F3 - from.F3) * t));
}
