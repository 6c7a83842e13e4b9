using System.Runtime.CompilerServices;
using Newtonsoft.Json;

namespace Cafe.Modules.Save.BoxFree;

/// <summary>
/// A number or flag written through the writer's method for its own type, the one the serializer calls for it once it
/// has unboxed it; each test is on a type known when the method is compiled, so none of it runs.
/// </summary>
internal static class JsonNumbers
{
    /// <summary>
    /// Whether a value of this type is read and written as a number or a flag of its own type, and how it reads as a
    /// member: the primitives <see cref="Write"/> takes, all but the character (written as text) and the native sizes.
    /// </summary>
    public static bool IsNumber(Type type) => type.IsPrimitive && type != typeof(char) && type != typeof(nint) && type != typeof(nuint);

    public static void Write<T>(JsonWriter writer, T value, FloatTexts floats)
    {
        if (typeof(T) == typeof(int))
        {
            writer.WriteValue(Unsafe.As<T, int>(ref value));
        }
        else if (typeof(T) == typeof(long))
        {
            writer.WriteValue(Unsafe.As<T, long>(ref value));
        }
        else if (typeof(T) == typeof(float))
        {
            floats.Write(writer, Unsafe.As<T, float>(ref value));
        }
        else if (typeof(T) == typeof(double))
        {
            floats.Write(writer, Unsafe.As<T, double>(ref value));
        }
        else if (typeof(T) == typeof(bool))
        {
            writer.WriteValue(Unsafe.As<T, bool>(ref value));
        }
        else if (typeof(T) == typeof(short))
        {
            writer.WriteValue(Unsafe.As<T, short>(ref value));
        }
        else if (typeof(T) == typeof(byte))
        {
            writer.WriteValue(Unsafe.As<T, byte>(ref value));
        }
        else if (typeof(T) == typeof(uint))
        {
            writer.WriteValue(Unsafe.As<T, uint>(ref value));
        }
        else if (typeof(T) == typeof(ulong))
        {
            writer.WriteValue(Unsafe.As<T, ulong>(ref value));
        }
        else if (typeof(T) == typeof(ushort))
        {
            writer.WriteValue(Unsafe.As<T, ushort>(ref value));
        }
        else if (typeof(T) == typeof(sbyte))
        {
            writer.WriteValue(Unsafe.As<T, sbyte>(ref value));
        }
        else
        {
            throw new NotSupportedException(typeof(T).Name + " is not written as a number here.");
        }
    }
}
