using PowerSpire.Platform.Backends.Raylib;

namespace PowerSpire.Tests.Backends;

/// <summary>A test that needs a display: skipped (not failed) when none is set; CI runs it under xvfb-run.</summary>
internal sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (!DisplayCheck.HasDisplay())
        {
            Skip = "No display; run the tests under xvfb-run to include the window test.";
        }
    }
}
