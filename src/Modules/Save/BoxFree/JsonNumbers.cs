using System.Collections.Frozen;
using Newtonsoft.Json;

namespace Cafe.Modules.Save.BoxFree;

/// <summary>
/// The numbers and flags written through the writer's method for their own type, the one the serializer calls once it
/// has unboxed the value; the one list of the types that are read and written as numbers here.
/// </summary>
internal static class JsonNumbers
{
    private static readonly FrozenDictionary<Type, Delegate> Writers = new Dictionary<Type, Delegate>
    {
        [typeof(int)] = Of<int>(static (w, v, _) => w.WriteValue(v)),
        [typeof(long)] = Of<long>(static (w, v, _) => w.WriteValue(v)),
        [typeof(float)] = Of<float>(static (w, v, floats) => floats.Write(w, v)),
        [typeof(double)] = Of<double>(static (w, v, floats) => floats.Write(w, v)),
        [typeof(bool)] = Of<bool>(static (w, v, _) => w.WriteValue(v)),
        [typeof(short)] = Of<short>(static (w, v, _) => w.WriteValue(v)),
        [typeof(byte)] = Of<byte>(static (w, v, _) => w.WriteValue(v)),
        [typeof(uint)] = Of<uint>(static (w, v, _) => w.WriteValue(v)),
        [typeof(ulong)] = Of<ulong>(static (w, v, _) => w.WriteValue(v)),
        [typeof(ushort)] = Of<ushort>(static (w, v, _) => w.WriteValue(v)),
        [typeof(sbyte)] = Of<sbyte>(static (w, v, _) => w.WriteValue(v)),
    }.ToFrozenDictionary();

    /// <summary>Whether a value of this type is read and written as a number or a flag of its own type, and how it reads as a member.</summary>
    public static bool IsNumber(Type type) => Writers.ContainsKey(type);

    public static void Write<T>(JsonWriter writer, T value, FloatTexts floats) =>
        (Writer<T>.Write ?? throw new NotSupportedException(typeof(T).Name + " is not written as a number here."))(writer, value, floats);

    private static Action<JsonWriter, T, FloatTexts> Of<T>(Action<JsonWriter, T, FloatTexts> write) => write;

    private static class Writer<T>
    {
        public static readonly Action<JsonWriter, T, FloatTexts>? Write = Writers.TryGetValue(typeof(T), out var write) ? (Action<JsonWriter, T, FloatTexts>)write : null;
    }
}
