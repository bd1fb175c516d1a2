namespace PowerSpire.Platform.Device;

/// <summary>The kind of machine the game runs on.</summary>
public enum RuntimePlatform
{
    /// <summary>A desktop computer (this build).</summary>
    Desktop,

    /// <summary>An Android phone or tablet (tests pose as one).</summary>
    Android,

    /// <summary>An iPhone or iPad (tests pose as one).</summary>
    IPhone,
}
