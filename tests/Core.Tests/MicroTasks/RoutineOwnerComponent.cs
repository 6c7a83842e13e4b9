using Cafe.Engine.Scene;

namespace Cafe.Core.Tests.MicroTasks;

/// <summary>A bare component to run routines on.</summary>
public sealed class RoutineOwnerComponent : Component
{
}
