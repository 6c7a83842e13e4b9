using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.Server.Json;

/// <summary>A converter that decides which object to create for a JSON object before it is filled.</summary>
public interface IJsonCreationConverter
{
    JsonConverter Converter { get; }
}

/// <summary>The typed form: <see cref="Create"/> makes the T that the loaded object then fills.</summary>
public interface IJsonCreationConverter<out T> : IJsonCreationConverter
    where T : class
{
    T Create(Type objectType, JObject jObject);
}
