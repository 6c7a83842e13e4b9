namespace Cafe.Engine.Composition;

/// <summary>A member marked for injection that the container could not fill, or that may not be optional.</summary>
public sealed class InjectionException : Exception
{
    public InjectionException(string owner, Type target, string member, string message)
        : base($"Injecting '{owner}' ({target.Name}): the member '{member}' {message}")
    {
        Owner = owner;
        Member = member;
    }

    public string Owner { get; }

    public string Member { get; }
}
