namespace Cafe.Engine.Raylib.Window;

/// <summary>How the desktop window opens.</summary>
public sealed record WindowOptions
{
    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    public string Title { get; init; } = "Cafe";

    public int TargetFramesPerSecond { get; init; } = 60;

    /// <summary>Asks for 4x multisampling; a driver without it opens the window without.</summary>
    public bool Multisampling { get; init; } = true;
}
