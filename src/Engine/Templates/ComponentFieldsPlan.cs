using System.Runtime.CompilerServices;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Cafe.Engine.Templates;

/// <summary>
/// A component template's fields read once into values, then set on every component built from it, so that a spawn
/// does not parse its JSON again. Only fields whose values nothing can change through another instance (numbers,
/// texts, enumerations, plain structs) are kept this way; a template with any other field is filled from its JSON at
/// each spawn, as are those whose names or values the serializer would refuse, so that the error stays its own.
/// </summary>
internal sealed class ComponentFieldsPlan
{
    private readonly (IValueProvider Setter, object? Value)[] _assignments;

    private ComponentFieldsPlan((IValueProvider, object?)[] assignments) => _assignments = assignments;

    /// <summary>The plan for the fields, or null when they must be read from the JSON at each spawn.</summary>
    public static ComponentFieldsPlan? TryCreate(JObject fields, Type componentType, JsonSerializer serializer)
    {
        if (serializer.ContractResolver.ResolveContract(componentType) is not JsonObjectContract contract)
        {
            return null;
        }

        var assignments = new List<(IValueProvider, object?)>(fields.Count);
        foreach (var field in fields.Properties())
        {
            var property = contract.Properties.GetClosestMatchProperty(field.Name);
            if (property is null || property.Ignored || !property.Writable || property.ValueProvider is null
                || property.Converter is not null || property.PropertyType is not { } type || !IsSharable(type))
            {
                return null;
            }

            object? value;
            try
            {
                value = field.Value.ToObject(type, serializer);
            }
            catch (Exception e) when (e is JsonException or ArgumentException or FormatException or InvalidCastException or OverflowException)
            {
                return null;
            }

            if (value is null && type.IsValueType && Nullable.GetUnderlyingType(type) is null)
            {
                return null;
            }

            assignments.Add((property.ValueProvider, value));
        }

        return new ComponentFieldsPlan([.. assignments]);
    }

    public void Apply(object component)
    {
        for (var i = 0; i < _assignments.Length; i++)
        {
            _assignments[i].Setter.SetValue(component, _assignments[i].Value);
        }
    }

    private static bool IsSharable(Type type) =>
        type == typeof(string) || (type.IsValueType && !ContainsReferences(type));

    private static bool ContainsReferences(Type type) =>
        (bool)typeof(RuntimeHelpers).GetMethod(nameof(RuntimeHelpers.IsReferenceOrContainsReferences))!
            .MakeGenericMethod(type).Invoke(null, null)!;
}
