namespace Cafe.Modules.Tests.StateMachines;

/// <summary>A service the container hands to state actions.</summary>
public sealed class CounterService
{
}
