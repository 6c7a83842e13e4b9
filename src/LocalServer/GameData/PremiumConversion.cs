using Cafe.Rules.Resources;

namespace Cafe.LocalServer.GameData;

/// <summary>
/// The premium price of an amount of a resource, priced by the rules engine's table, so that the server
/// charges what the client computed before it asked.
/// </summary>
internal static class PremiumConversion
{
    public static int Price(ResourceDefinition definition, int amount)
    {
        if (amount < 0 || definition.Id == ResourceIds.None)
        {
            return 0;
        }

        return definition.InterpolateConversion
            ? PremiumPriceTable.InterpolatedValueByRange(amount, definition.ConversionRanges, definition.ConversionValues)
            : PremiumPriceTable.ValueByRange(amount, definition.ConversionRanges, definition.ConversionValues);
    }
}
