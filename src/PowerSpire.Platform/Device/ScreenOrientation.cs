namespace PowerSpire.Platform.Device;

/// <summary>Which way the screen is held.</summary>
public enum ScreenOrientation
{
    /// <summary>Taller than wide.</summary>
    Portrait,

    /// <summary>Wider than tall.</summary>
    Landscape,
}
