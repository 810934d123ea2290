namespace Murrowen.Runtime.Raylib.Tests;

/// <summary>A test that opens a real window: skipped where there is no display (run it under xvfb-run).</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        // The test script sets MURROWEN_REQUIRE_WINDOW so a missing display fails there instead of skipping.
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("MURROWEN_REQUIRE_WINDOW")))
        {
            Skip = "No display: run under xvfb-run to open the window.";
        }
    }
}
