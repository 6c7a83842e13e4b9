namespace Cafe.Engine.Composition;

/// <summary>
/// Marks a member that the scene's container fills. A marked member that nothing provides fails the injection,
/// naming the object and the member, unless it is declared <see cref="Optional"/>.
/// </summary>
[AttributeUsage(AttributeTargets.Property, Inherited = true)]
public sealed class InjectAttribute : Attribute
{
    /// <summary>The member may stay empty when nothing provides it; the code that reads it copes.</summary>
    public bool Optional { get; init; }
}
