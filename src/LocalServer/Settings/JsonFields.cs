/*
 * Wraps one JSON object and hands out its values by key; each getter checks the token's type first
 * and throws InvalidDataException for an absent key, a null or another type. Object wraps a nested
 * section in a further JsonFields, so the same checks apply inside it.
 */
using Newtonsoft.Json.Linq;

namespace Cafe.LocalServer.Settings;

/// <summary>Reads required members of a settings file and says which file and key were wrong.</summary>
internal sealed class JsonFields
{
    private readonly JObject _json;
    private readonly string _file;

    public JsonFields(JObject json, string file)
    {
        _json = json;
        _file = file;
    }

    public string String(string key)
    {
        var token = _json[key];
        if (token is not { Type: JTokenType.String })
        {
            throw Missing(key, "a string");
        }

        return token.Value<string>()!;
    }

    public float Number(string key)
    {
        var token = _json[key];
        // Whole numbers count too, so 3 reads as 3.0, while a quoted "3" is refused.
        if (token is not { Type: JTokenType.Float or JTokenType.Integer })
        {
            throw Missing(key, "a number");
        }

        return token.Value<float>();
    }

    public bool Boolean(string key)
    {
        var token = _json[key];
        if (token is not { Type: JTokenType.Boolean })
        {
            throw Missing(key, "true or false");
        }

        return token.Value<bool>();
    }

    public JsonFields Object(string key)
    {
        if (_json[key] is not JObject inner)
        {
            throw Missing(key, "an object");
        }

        // The section joins the file label, so a bad key inside geo is reported under
        // "settings.json (geo)".
        return new JsonFields(inner, _file + " (" + key + ")");
    }

    private InvalidDataException Missing(string key, string expected) =>
        new($"{_file}: key \"{key}\" must be {expected}.");
}
