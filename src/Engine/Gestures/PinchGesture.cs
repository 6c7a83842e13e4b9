using System.Numerics;

namespace Cafe.Engine.Gestures;

/// <summary>A change of finger spread, which the mouse wheel stands in for.</summary>
/// <param name="Position">The pointer, in pixels from the bottom left.</param>
/// <param name="Delta">Pixels of spread: positive when the fingers move apart (wheel away from the player, zooming in), negative when they close.</param>
/// <param name="OverUi">Whether the user interface covers the pointer.</param>
public readonly record struct PinchGesture(Vector2 Position, float Delta, bool OverUi);
