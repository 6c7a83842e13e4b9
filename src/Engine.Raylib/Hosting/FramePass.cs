namespace Cafe.Engine.Raylib.Hosting;

/// <summary>The parts of a window frame, in the order they run.</summary>
public enum FramePass
{
    /// <summary>The window's state and input read from the window system.</summary>
    Input,

    /// <summary>The engine's frame: the game's logic.</summary>
    Logic,

    /// <summary>The scene through its cameras.</summary>
    Scene,

    /// <summary>The immediate 2D overlay.</summary>
    Overlay,

    /// <summary>The overlay renderers: the UI.</summary>
    Interface,

    /// <summary>The frame handed to the window, and the wait for the frame rate.</summary>
    Present,
}
