namespace Cafe.Engine.Raylib.Device;

/// <summary>What changed about the window since the last frame.</summary>
[Flags]
public enum WindowStateChange
{
    None = 0,
    FocusGained = 1,
    FocusLost = 2,
    Minimised = 4,
    Restored = 8,
    Resized = 16,
}
