using System.Text.Json.Nodes;

namespace Cafe.Rules.Gacha;

/// <summary>One concrete prize of a category: a type and a payload text ("%a,b" lists alternatives).</summary>
public class PrizeCategory
{
    public string? type;
    public string json;

    public PrizeCategory(JsonObject definition)
    {
        ArgumentNullException.ThrowIfNull(definition);
        type = GachaJson.OptionalText(definition, "type", null);
        json = GachaJson.OptionalText(definition, "json", string.Empty) ?? string.Empty;
    }
}
