using System.Numerics;

namespace Cafe.Engine.UI.Events;

/// <summary>What the input module reads of the pointer in one frame: the mouse is one touch.</summary>
public readonly record struct PointerSample(Vector2 Position, bool Down, bool Held, bool Up, float Wheel, double Time);
