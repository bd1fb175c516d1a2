namespace PowerSpire.Platform.Backends.Raylib;

/// <summary>How the window host opens its window and runs its loop.</summary>
public sealed record WindowHostOptions
{
    /// <summary>Window width in screen points; the app gives its own.</summary>
    public int Width { get; init; } = 800;

    /// <summary>Window height in screen points; the app gives its own.</summary>
    public int Height { get; init; } = 600;

    /// <summary>Window title, which the app gives; empty shows <see cref="AppName"/>.</summary>
    public string Title { get; init; } = string.Empty;

    /// <summary>The name desktops know the program by (the X11 window class a desktop entry matches), fixed across
    /// versions; the app gives its own.</summary>
    public string AppName { get; init; } = "app";

    /// <summary>Frame rate the loop aims at; 0 runs as fast as it can.</summary>
    public int TargetFps { get; init; } = 60;

    /// <summary>Frame rate while the window is in the background (unfocused or minimised): the game is paused
    /// there, so drawing at full rate would only burn a core.</summary>
    public int BackgroundFps { get; init; } = 10;

    /// <summary>Longest frame the clock is fed, so a stall does not jump the game ahead.</summary>
    public float MaxDelta { get; init; } = 1f / 20f;

    /// <summary>When set, every frame advances the clock by exactly this (screenshots, tests).</summary>
    public float? FixedDelta { get; init; }

    /// <summary>Focus lost and back reported as pause and resume (a replay feeds the recorded ones instead).</summary>
    public bool ReportsFocus { get; init; } = true;

    /// <summary>Shrinks the window (shape kept) to fit the monitor and centres it; off keeps the asked size exactly.</summary>
    public bool FitToMonitor { get; init; } = true;

    /// <summary>When set, the loop ends after this many frames.</summary>
    public int? MaxFrames { get; init; }

    /// <summary>When set with <see cref="MaxFrames"/>, the last frame is saved here as a PNG.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>Where the rasterised font is kept between runs (the data folder); given, the font is made while the
    /// window opens, else on the first text, rasterised afresh.</summary>
    public string? FontCacheFolder { get; init; }

    /// <summary>Where the window was left last time: given, it opens there (moved onto a monitor that is there) instead of fitting the monitor.</summary>
    public WindowPlacement? Placement { get; init; }

    /// <summary>Opens the sound card for the engine's audio (silent when there is none); off plays silently.</summary>
    public bool Sound { get; init; } = true;
}
