using System.Reflection;
using Cafe.Engine.Logging;

namespace Cafe.Core.Enums;

/// <summary>
/// The base of open enumerations whose values are named constants of their type (item types, stat types):
/// each value has a number unique across every such type and an upper-case name, and text from the server
/// or the game data is turned into a value by that name.
/// </summary>
public abstract class EnumBaseType : IComparable<EnumBaseType>, IEquatable<EnumBaseType>
{
    private const string LogTag = "#Enums#";

    protected EnumBaseType(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        Value = EnumValueCounter.Next();
        Name = name.ToUpperInvariant();
    }

    public int Value { get; }

    public string Name { get; }

    public static bool operator ==(EnumBaseType? a, EnumBaseType? b) => a is null ? b is null : a.Equals(b);

    public static bool operator !=(EnumBaseType? a, EnumBaseType? b) => !(a == b);

    /// <summary>
    /// The value named (ignoring case and surrounding spaces) by a public constant of the type or of a base
    /// enumeration type; an undeclared name is logged and answered with the type's default value.
    /// </summary>
    public static T Parse<T>(string? name, ILog log)
        where T : EnumBaseType
    {
        ArgumentNullException.ThrowIfNull(log);
        var trimmed = (name ?? string.Empty).Trim(' ');
        T? first = null;
        foreach (var field in typeof(T).GetFields(BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy))
        {
            // A constant declared with another enumeration type is not a value of T.
            if (field.GetValue(null) is not T value)
            {
                continue;
            }

            first ??= value;
            if (string.Equals(field.Name, trimmed, StringComparison.OrdinalIgnoreCase))
            {
                return value;
            }
        }

        log.Error(LogTag, trimmed + " is not defined for type " + typeof(T).FullName);
        if (first is null)
        {
            throw new EnumBaseParseException($"The type {typeof(T).FullName} declares no values.");
        }

        // A derived type whose default is declared by its base falls back to its own first value.
        return first.GetDefaultValue() as T ?? first;
    }

    public static T[] Parse<T>(string?[] names, ILog log)
        where T : EnumBaseType
    {
        ArgumentNullException.ThrowIfNull(names);
        var values = new T[names.Length];
        for (var i = 0; i < names.Length; i++)
        {
            values[i] = Parse<T>(names[i], log);
        }

        return values;
    }

    /// <summary>The value that stands for "none" in the type: its first declared value.</summary>
    public abstract EnumBaseType GetDefaultValue();

    /// <summary>The other's number minus this one's: sorting with it puts values created later first; nothing sorts last.</summary>
    public virtual int CompareTo(EnumBaseType? other) => other is null ? -1 : other.Value - Value;

    public virtual bool Equals(EnumBaseType? other) => other is not null && other.Value == Value;

    public override bool Equals(object? obj) => obj is EnumBaseType other && Equals(other);

    public override int GetHashCode() => Value;

    public override string ToString() => Name;
}
