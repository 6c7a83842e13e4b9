using System.Collections.Concurrent;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Cafe.Modules.Save.BoxFree;

/// <summary>
/// The type tags the serializer writes for records of another class than declared, made once per class: the text of
/// the binder's name in the short assembly form, for classes whose name has no type arguments (a generic name carries
/// assembly details inside it, and those records go to the serializer).
/// </summary>
internal sealed class JsonTypeTags
{
    public const string PropertyName = "$type";

    private readonly ConcurrentDictionary<Type, (ISerializationBinder Binder, string? Tag)> tags = new();

    /// <summary>The tag <paramref name="serializer"/> writes for <paramref name="type"/>, or none where its text is not known here.</summary>
    public string? TagOf(Type type, JsonSerializer serializer)
    {
        if (serializer.TypeNameAssemblyFormatHandling != TypeNameAssemblyFormatHandling.Simple)
        {
            return null;
        }

        var binder = serializer.SerializationBinder;
        if (tags.TryGetValue(type, out var known) && ReferenceEquals(known.Binder, binder))
        {
            return known.Tag;
        }

        var tag = Make(type, binder);
        tags[type] = (binder, tag);
        return tag;
    }

    private static string? Make(Type type, ISerializationBinder binder)
    {
        binder.BindToName(type, out var assemblyName, out var typeName);
        if (typeName is null || typeName.Contains('[', StringComparison.Ordinal) || typeName.Contains(',', StringComparison.Ordinal))
        {
            return null;
        }

        if (assemblyName is null)
        {
            return typeName;
        }

        // The short form keeps the assembly's simple name and drops its version, culture and key.
        var comma = assemblyName.IndexOf(',', StringComparison.Ordinal);
        return typeName + ", " + (comma < 0 ? assemblyName : assemblyName[..comma]);
    }
}
