namespace PowerSpire.Platform.Tweening;

/// <summary>Something with a fill share a fill tween can drive (bars, radial timers).</summary>
public interface IFillable
{
    /// <summary>How much is shown, 0 to 1.</summary>
    float FillAmount { get; set; }
}
