using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Cafe.Server.Template;

/// <summary>A server-side statistic of the player, stored and returned as read. Members this system does not name are kept as they came.</summary>
public class StatisticsDynamicModel
{
    public string id = string.Empty;
    public int int_value;
    public string? string_value;

    public int GetIntValue() => int_value;

    /// <summary>The text value; an empty one reads as the number in decimal digits, a missing one as none.</summary>
    public string? GetStringValue() => string_value is null ? null : string_value.Length == 0 ? int_value.ToString(System.Globalization.CultureInfo.InvariantCulture) : string_value;

    [JsonExtensionData]
    public Dictionary<string, JToken>? extra;
}
