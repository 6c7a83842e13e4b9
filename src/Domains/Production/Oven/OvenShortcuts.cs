using Cafe.Engine.Scene;

namespace Cafe.Domains.Production.Oven;

/// <summary>A developer panel with no behaviour in the running game.</summary>
internal sealed class OvenShortcuts : Component
{
}
