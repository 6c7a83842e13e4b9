using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Cafe.Engine.Templates;

/// <summary>
/// A component template's fields read once into values, then set on every component built from it, so that a spawn
/// does not parse its JSON again. Fields whose values nothing can change through another instance (numbers, texts,
/// enumerations, plain structs) are shared; arrays and lists of them are copied for each component, which then owns
/// its own. A template with any other field is filled from its JSON at each spawn, as are those whose names or values
/// the serializer would refuse, so that the error stays its own.
/// </summary>
internal sealed class ComponentFieldsPlan
{
    private static readonly MethodInfo ListCopierMethod = typeof(ComponentFieldsPlan).GetMethod(nameof(ListCopier), BindingFlags.NonPublic | BindingFlags.Static)!;

    private readonly (IValueProvider Setter, object? Value, Func<object, object>? Copy)[] _assignments;

    private ComponentFieldsPlan((IValueProvider, object?, Func<object, object>?)[] assignments) => _assignments = assignments;

    /// <summary>The plan for the fields, or null when they must be read from the JSON at each spawn.</summary>
    public static ComponentFieldsPlan? TryCreate(JObject fields, Type componentType, JsonSerializer serializer)
    {
        if (serializer.ContractResolver.ResolveContract(componentType) is not JsonObjectContract contract)
        {
            return null;
        }

        var assignments = new List<(IValueProvider, object?, Func<object, object>?)>(fields.Count);
        foreach (var field in fields.Properties())
        {
            var property = contract.Properties.GetClosestMatchProperty(field.Name);
            if (property is null || property.Ignored || !property.Writable || property.ValueProvider is null
                || property.Converter is not null || property.PropertyType is not { } type)
            {
                return null;
            }

            Func<object, object>? copy = null;
            if (!IsSharable(type) && (copy = CopierOf(type)) is null)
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

            assignments.Add((property.ValueProvider, value, copy));
        }

        return new ComponentFieldsPlan([.. assignments]);
    }

    public void Apply(object component)
    {
        for (var i = 0; i < _assignments.Length; i++)
        {
            var (setter, value, copy) = _assignments[i];
            setter.SetValue(component, value is not null && copy is not null ? copy(value) : value);
        }
    }

    /// <summary>How an array or a list of shared values is copied for each component; null for any other type.</summary>
    private static Func<object, object>? CopierOf(Type type)
    {
        if (type.IsArray && type.GetArrayRank() == 1 && IsSharable(type.GetElementType()!))
        {
            return static array => ((Array)array).Clone();
        }

        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) && IsSharable(type.GetGenericArguments()[0]))
        {
            return (Func<object, object>)ListCopierMethod.MakeGenericMethod(type.GetGenericArguments()[0]).Invoke(null, null)!;
        }

        return null;
    }

    private static Func<object, object> ListCopier<T>() => static list => new List<T>((List<T>)list);

    private static bool IsSharable(Type type) =>
        type == typeof(string) || (type.IsValueType && !ContainsReferences(type));

    // Read from the type's fields: asking the runtime's generic helper instead compiles that helper anew for each
    // type, which was most of the first plan of a template with a struct field.
    private static bool ContainsReferences(Type type)
    {
        if (type.IsPrimitive || type.IsEnum || type.IsPointer || type.IsFunctionPointer)
        {
            return false;
        }

        if (!type.IsValueType)
        {
            return true;
        }

        foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
        {
            if (ContainsReferences(field.FieldType))
            {
                return true;
            }
        }

        return false;
    }
}
