namespace PowerSpire.Platform.Tweening;

/// <summary>The shape of a tween's progress over time.</summary>
public enum Ease
{
    /// <summary>Constant speed.</summary>
    Linear,

    /// <summary>Starts slow, quadratic.</summary>
    InQuad,

    /// <summary>Ends slow, quadratic.</summary>
    OutQuad,

    /// <summary>Slow at both ends, quadratic.</summary>
    InOutQuad,

    /// <summary>Starts slow, cubic.</summary>
    InCubic,

    /// <summary>Ends slow, cubic.</summary>
    OutCubic,

    /// <summary>Slow at both ends, cubic.</summary>
    InOutCubic,

    /// <summary>Starts slow, quarter sine.</summary>
    InSine,

    /// <summary>Ends slow, quarter sine.</summary>
    OutSine,

    /// <summary>Slow at both ends, half sine.</summary>
    InOutSine,

    /// <summary>Pulls back below the start before going.</summary>
    InBack,

    /// <summary>Overshoots the end and settles back.</summary>
    OutBack,

    /// <summary>Pulls back at the start and overshoots at the end.</summary>
    InOutBack,

    /// <summary>Springs past the end a few times, dying out.</summary>
    OutElastic,

    /// <summary>Bounces on the end like a dropped ball.</summary>
    OutBounce,
}
