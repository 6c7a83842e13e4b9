using System.Numerics;

namespace Cafe.Engine.UI.Debug;

/// <summary>The pointer and keyboard as the debug GUI sees them in one frame; the pointer is in GUI coordinates (top left).</summary>
public readonly record struct DebugGuiInput(
    Vector2 Pointer,
    bool PointerDown,
    bool PointerHeld,
    bool PointerUp,
    float Wheel,
    string Typed,
    bool Backspace);
