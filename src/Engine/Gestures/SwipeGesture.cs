using System.Numerics;

namespace Cafe.Engine.Gestures;

/// <summary>One step of a drag, in pixels from the bottom left, y up.</summary>
/// <param name="StartPosition">Where the press began.</param>
/// <param name="Position">Where the pointer is now.</param>
/// <param name="Delta">Movement since the last step; at the start, the whole travel from the press point.</param>
/// <param name="Velocity">Pixels per second of real time; at the end, that of the last movement.</param>
/// <param name="StartedOverUi">Whether the press began on the user interface: a drag begun on a menu is the menu's.</param>
public readonly record struct SwipeGesture(Vector2 StartPosition, Vector2 Position, Vector2 Delta, Vector2 Velocity, bool StartedOverUi);
