using Cafe.Rules.Codes;
using Newtonsoft.Json.Linq;

namespace Cafe.LocalServer.Protocol;

/// <summary>The "data" object of a request; a missing or mistyped parameter is refused with BadParameters.</summary>
internal sealed class RequestParameters
{
    private readonly JObject _data;

    public RequestParameters(JObject data)
    {
        _data = data;
    }

    public bool Has(string name) => _data[name] is { Type: not JTokenType.Null };

    public string String(string name) =>
        OptionalString(name) ?? throw Bad(name, "a string");

    /// <summary>A string of at most <paramref name="maxLength"/> characters, or null when absent.</summary>
    public string? OptionalString(string name, int maxLength)
    {
        var value = OptionalString(name);
        if (value is { Length: var length } && length > maxLength)
        {
            throw new ProtocolException(ErrorCodes.BadParameters, $"parameter \"{name}\" is longer than {maxLength} characters");
        }

        return value;
    }

    public string? OptionalString(string name) => _data[name] switch
    {
        null or { Type: JTokenType.Null } => null,
        { Type: JTokenType.String } token => token.Value<string>(),
        _ => throw Bad(name, "a string"),
    };

    /// <summary>An integer, also accepted as decimal text (some calls send numbers as strings); one outside 32 bits is refused.</summary>
    public int Int(string name) => _data[name] switch
    {
        // A number past 64 bits arrives as a big integer, which the plain conversions would throw on.
        JValue { Type: JTokenType.Integer, Value: long whole } when whole is >= int.MinValue and <= int.MaxValue => (int)whole,
        { Type: JTokenType.String } token when int.TryParse(token.Value<string>(), System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out var parsed) => parsed,
        _ => throw Bad(name, "a 32-bit integer"),
    };

    /// <summary>A 64-bit integer (a time in Unix seconds runs past 32 bits), also accepted as decimal text.</summary>
    public long Long(string name) => _data[name] switch
    {
        JValue { Type: JTokenType.Integer, Value: long whole } => whole,
        { Type: JTokenType.String } token when long.TryParse(token.Value<string>(), System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out var parsed) => parsed,
        _ => throw Bad(name, "a 64-bit integer"),
    };

    /// <summary>A finite number: one that is not a number, or too large for a float, is refused rather than compared.</summary>
    public float Float(string name) => _data[name] switch
    {
        JValue { Type: JTokenType.Float, Value: double real } when float.IsFinite((float)real) => (float)real,
        JValue { Type: JTokenType.Float, Value: decimal exact } => (float)exact,
        JValue { Type: JTokenType.Integer, Value: long whole } => whole,
        _ => throw Bad(name, "a finite number"),
    };

    public bool OptionalBool(string name) => _data[name] switch
    {
        null or { Type: JTokenType.Null } => false,
        { Type: JTokenType.Boolean } token => token.Value<bool>(),
        _ => throw Bad(name, "true or false"),
    };

    /// <summary>An array of texts, each at most <paramref name="maxLength"/> characters, of at most <paramref name="maxCount"/> entries.</summary>
    public IReadOnlyList<string> Strings(string name, int maxCount, int maxLength)
    {
        if (_data[name] is not JArray array || array.Count > maxCount || array.Any(value => value.Type != JTokenType.String || value.Value<string>()!.Length > maxLength))
        {
            throw Bad(name, $"an array of at most {maxCount} texts of at most {maxLength} characters");
        }

        return array.Select(value => value.Value<string>()!).ToList();
    }

    private static ProtocolException Bad(string name, string expected) =>
        new(ErrorCodes.BadParameters, $"parameter \"{name}\" must be {expected}");
}
