using Cafe.Core.Localization;

namespace Cafe.Desktop.CommandLine;

/// <summary>What the command line asked the program to do.</summary>
public sealed record DesktopOptions
{
    /// <summary>Run the game in the headless host, without a window.</summary>
    public bool Headless { get; init; }

    /// <summary>Frames to run before shutting down; null runs until the window is closed (or the process is interrupted).</summary>
    public int? Frames { get; init; }

    /// <summary>Where the last frame is saved as PNG; window runs only.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>The device data folder; null means the user's own data folder.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>The game server to talk to; null starts the local game server inside the program.</summary>
    public Uri? Server { get; init; }

    /// <summary>Open the game template's sample screens over the first scene instead of the UI sample.</summary>
    public bool TemplateSample { get; init; }
    /// <summary>Headless only: frames run back to back on one simulated clock that the step advances.</summary>
    public bool Fast { get; init; }

    /// <summary>With <see cref="Fast"/>: how far from the wall-clock time the simulated clock starts; null starts at it.</summary>
    public TimeSpan? ClockOffset { get; init; }

    /// <summary>Seeds every random source of the game and of the embedded server; null draws a seed.</summary>
    public long? Seed { get; init; }

    /// <summary>Show the UI gallery (every widget of the UI framework on one screen) over the game; window runs only.</summary>
    public bool UIGallery { get; init; }

    /// <summary>No tutorial starts, and a new game counts the first tutorial as played.</summary>
    public bool NoTutorial { get; init; }

    /// <summary>Window runs: log the frame-time percentiles when the run ends.</summary>
    public bool FrameTimes { get; init; }

    /// <summary>Window runs: time each pass of the frame, waiting for the driver, and log it when the run ends.</summary>
    public bool FramePasses { get; init; }

    /// <summary>The language the player picked over the device's; null follows the device.</summary>
    public LANGUAGE_CODE? Language { get; init; }

    public bool ShowHelp { get; init; }
}
