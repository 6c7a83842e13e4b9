namespace Cafe.Desktop.Tests.Support;

/// <summary>Whether a window can open here: an X display is named, or CI promised one.</summary>
public static class Display
{
    /// <summary>
    /// Skips the calling test where no display exists; under CI (the CI variable set) a missing
    /// display fails instead, because CI runs under a virtual display and must not go quietly green.
    /// </summary>
    public static void Require()
    {
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (!string.IsNullOrWhiteSpace(display))
        {
            return;
        }

        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("CI")))
        {
            Assert.Fail("CI is set but DISPLAY is not: the window test must run under a display (xvfb-run).");
        }

        Skip.If(true, "No display: DISPLAY is not set, so the window test is skipped. Run it under xvfb-run (as .ci/run does) to include it.");
    }
}
