/*
 * Maps the type names used in graphs and the CLR types to VariableKind, and builds the typed
 * variable that StateMachineVariables stores under its name. Create picks the StateVariable<T> for
 * a kind and passes a present starting value through the Read helpers, which check the token's
 * shape before converting it. The T chosen in Create has to agree with the type Of maps to the
 * same kind, because look-ups succeed only on the exact StateVariable<T>. The class keeps no
 * state.
 */
using System.Numerics;
using Newtonsoft.Json.Linq;

namespace Cafe.Engine.StateMachines;

/// <summary>The names graphs give the variable kinds, the CLR type of each, and the reading of starting values.</summary>
internal static class VariableKinds
{
    public static bool TryParse(string name, out VariableKind kind)
    {
        switch (name)
        {
            case "bool": kind = VariableKind.Bool; return true;
            case "int": kind = VariableKind.Int; return true;
            case "float": kind = VariableKind.Float; return true;
            case "string": kind = VariableKind.String; return true;
            case "vector3": kind = VariableKind.Vector3; return true;
            case "quaternion": kind = VariableKind.Quaternion; return true;
            case "object": kind = VariableKind.Object; return true;
            // An unknown name, including one in other casing such as "Int", leaves kind at Bool,
            // the enum's zero value, so only the returned false tells it from "bool".
            default: kind = default; return false;
        }
    }

    /// <summary>The kind whose variables hold <paramref name="type"/>, or null for a type no variable holds.</summary>
    public static VariableKind? Of(Type type)
    {
        if (type == typeof(bool))
        {
            return VariableKind.Bool;
        }

        if (type == typeof(int))
        {
            return VariableKind.Int;
        }

        if (type == typeof(float))
        {
            return VariableKind.Float;
        }

        if (type == typeof(string))
        {
            return VariableKind.String;
        }

        if (type == typeof(Vector3))
        {
            return VariableKind.Vector3;
        }

        if (type == typeof(Quaternion))
        {
            return VariableKind.Quaternion;
        }

        // The comparisons are exact: string gives String although it derives from object, and any
        // other class gives null rather than Object.
        return type == typeof(object) ? VariableKind.Object : null;
    }

    /// <summary>A new variable holding the definition's starting value; throws <see cref="FormatException"/> on a value of the wrong shape.</summary>
    public static StateVariable Create(string name, VariableKind kind, JToken? value)
    {
        // A value written as null can arrive as a token of type Null instead of a null reference;
        // both mean the kind's default.
        var absent = value == null || value.Type == JTokenType.Null;
        // Quaternion falls back to Identity because its CLR default is all zeros, which is no
        // rotation at all.
        return kind switch
        {
            VariableKind.Bool => new StateVariable<bool>(name, kind, !absent && Read(value!, JTokenType.Boolean, "true or false").Value<bool>()),
            VariableKind.Int => new StateVariable<int>(name, kind, absent ? 0 : Read(value!, JTokenType.Integer, "a whole number").Value<int>()),
            VariableKind.Float => new StateVariable<float>(name, kind, absent ? 0f : ReadFloat(value!)),
            VariableKind.String => new StateVariable<string>(name, kind, absent ? string.Empty : Read(value!, JTokenType.String, "a string").Value<string>()!),
            VariableKind.Vector3 => new StateVariable<Vector3>(name, kind, absent ? Vector3.Zero : ReadVector3(value!)),
            VariableKind.Quaternion => new StateVariable<Quaternion>(name, kind, absent ? Quaternion.Identity : ReadQuaternion(value!)),
            VariableKind.Object => absent
                ? new StateVariable<object?>(name, kind, null)
                : throw new FormatException("an object variable is set at run time; its value in a graph can only be null"),
            _ => throw new FormatException($"unknown variable kind {kind}"),
        };
    }

    /// <summary>
    /// The token type is checked first because Value&lt;T&gt;() converts: the string "5" would
    /// otherwise pass as the int 5. For the same reason 2.0, a Float token, is refused for an int.
    /// </summary>
    private static JToken Read(JToken value, JTokenType expected, string what) =>
        value.Type == expected ? value : throw new FormatException($"expected {what}, found {value.Type} '{value}'");

    private static float ReadFloat(JToken value)
    {
        // Whole numbers are Integer tokens, so both types are accepted and a graph can write 2 for
        // 2.0.
        if (value.Type != JTokenType.Float && value.Type != JTokenType.Integer)
        {
            throw new FormatException($"expected a number, found {value.Type} '{value}'");
        }

        var number = value.Value<float>();
        // Checked after narrowing to float: 1e300 is finite as a double but becomes infinity here
        // and is refused.
        return float.IsFinite(number) ? number : throw new FormatException($"expected a finite number, found '{value}'");
    }

    private static float[] ReadNumbers(JToken value, int count, string shape)
    {
        // The length must match exactly: [1, 2] is refused for a vector3 rather than padded with
        // zero.
        if (value is not JArray array || array.Count != count)
        {
            throw new FormatException($"expected {shape}, found '{value.ToString(Newtonsoft.Json.Formatting.None)}'");
        }

        var numbers = new float[count];
        for (var i = 0; i < count; i++)
        {
            numbers[i] = ReadFloat(array[i]);
        }

        return numbers;
    }

    private static Vector3 ReadVector3(JToken value)
    {
        var n = ReadNumbers(value, 3, "[x, y, z]");
        return new Vector3(n[0], n[1], n[2]);
    }

    private static Quaternion ReadQuaternion(JToken value)
    {
        // The order is x, y, z, w, with w last as the constructor takes it, so [0, 0, 0, 1] is the
        // identity. The numbers are stored as written, without normalizing.
        var n = ReadNumbers(value, 4, "[x, y, z, w]");
        return new Quaternion(n[0], n[1], n[2], n[3]);
    }
}
