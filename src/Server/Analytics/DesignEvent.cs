namespace Cafe.Server.Analytics;

/// <summary>A thing named in <see cref="Name"/>, with its path in <see cref="Categories"/>, most general first.</summary>
public sealed class DesignEvent : IEvent
{
    public DesignEvent(string name, IReadOnlyDictionary<string, string>? parameters, IReadOnlyList<string>? categories, float? value = null)
    {
        Name = name;
        Parameters = parameters;
        Categories = categories;
        Value = value;
    }

    public string Name { get; }

    public float? Value { get; }

    public IReadOnlyDictionary<string, string>? Parameters { get; }

    public IReadOnlyList<string>? Categories { get; }

    /// <summary>The categories and the name joined by ":"; a design event without categories is its name alone.</summary>
    public string FullName => Categories is { Count: > 0 } ? string.Join(':', Categories) + ":" + Name : Name;
}
