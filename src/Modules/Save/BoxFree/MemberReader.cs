using System.Reflection;
using System.Reflection.Emit;
using Newtonsoft.Json.Serialization;

namespace Cafe.Modules.Save.BoxFree;

/// <summary>
/// A typed reader of one field or property: a small compiled method, as the serializer compiles its own readers, but
/// returning the member's value as its type instead of as a box.
/// </summary>
internal static class MemberReader
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>None where the member cannot be found as the contract names it.</summary>
    /// <param name="read">The type the member's value is read as: its own, or an enumeration's number type.</param>
    public static Delegate? Create(JsonProperty property, Type read)
    {
        if (property.DeclaringType is not { } owner || property.UnderlyingName is not { } name)
        {
            return null;
        }

        var field = owner.GetField(name, Declared);
        var getter = field is null ? owner.GetProperty(name, Declared) is { } p && p.GetIndexParameters().Length == 0 ? p.GetGetMethod(nonPublic: true) : null : null;
        if (field is null && getter is null)
        {
            return null;
        }

        var method = new DynamicMethod("read_" + owner.Name + "_" + name, read, [typeof(object)], typeof(MemberReader).Module, skipVisibility: true);
        var il = method.GetILGenerator();
        il.Emit(OpCodes.Ldarg_0);
        il.Emit(owner.IsValueType ? OpCodes.Unbox : OpCodes.Castclass, owner);
        if (field is not null)
        {
            il.Emit(OpCodes.Ldfld, field);
        }
        else
        {
            il.Emit(owner.IsValueType ? OpCodes.Call : OpCodes.Callvirt, getter!);
        }

        il.Emit(OpCodes.Ret);
        return method.CreateDelegate(typeof(Func<,>).MakeGenericType(typeof(object), read));
    }
}
