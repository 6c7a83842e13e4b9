namespace Cafe.Engine.Raylib.Hosting;

/// <summary>How long a window run lasts and what it leaves behind.</summary>
/// <param name="FrameLimit">Frames to run before stopping; null runs until the window is closed.</param>
/// <param name="ScreenshotPath">Where the last frame is saved as PNG; needs a frame limit.</param>
/// <param name="ReportFrameTimes">Log the frame-time percentiles of the run when it ends.</param>
/// <param name="ProfilePasses">Also time each pass of the frame, waiting for the driver after each draw pass, and log it at the end.</param>
public sealed record WindowRun(int? FrameLimit = null, string? ScreenshotPath = null, bool ReportFrameTimes = false, bool ProfilePasses = false)
{
    /// <summary>
    /// Frames count in the figures only once this holds when they begin (the game plays), so that the boot's
    /// frames, which load scenes, do not stand for the game's; null counts every frame but the first.
    /// </summary>
    public Func<bool>? MeasuredFrom { get; init; }
}
