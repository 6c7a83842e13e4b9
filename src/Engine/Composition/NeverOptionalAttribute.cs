namespace Cafe.Engine.Composition;

/// <summary>A service that no injected member may declare optional: a member of its type must be provided.</summary>
[AttributeUsage(AttributeTargets.Interface | AttributeTargets.Class, Inherited = false)]
public sealed class NeverOptionalAttribute : Attribute
{
}
