using System.Numerics;

namespace Cafe.Engine.Gestures;

/// <summary>A press released without travelling past the swipe threshold.</summary>
/// <param name="Position">Where it was released, in pixels from the bottom left.</param>
/// <param name="OverUi">Whether the user interface covers that point.</param>
public readonly record struct TapGesture(Vector2 Position, bool OverUi);
