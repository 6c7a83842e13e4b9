using Cafe.Engine.Scene;

namespace Cafe.Game.Shortcuts;

/// <summary>A developer panel with no behaviour in the running game.</summary>
public sealed class SaveShortcuts : Component
{
}
