namespace Cafe.Engine.Raylib.Hosting;

/// <summary>How long a window run lasts and what it leaves behind.</summary>
/// <param name="FrameLimit">Frames to run before stopping; null runs until the window is closed.</param>
/// <param name="ScreenshotPath">Where the last frame is saved as PNG; needs a frame limit.</param>
/// <param name="ReportFrameTimes">Log the frame-time percentiles of the run when it ends.</param>
public sealed record WindowRun(int? FrameLimit = null, string? ScreenshotPath = null, bool ReportFrameTimes = false);
