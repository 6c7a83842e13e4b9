using Cafe.Engine.Scene;

namespace Cafe.Core.Tests.Pools;

/// <summary>The component the test pools hold.</summary>
public sealed class Marker : Component
{
}
