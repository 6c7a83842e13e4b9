namespace Cafe.Rules.Resources;

/// <summary>Refuses resource definitions that the rules cannot price or tell apart, naming the entry and the field.</summary>
internal static class ResourceDefinitionValidator
{
    public static void Validate(ResourceStaticModel definition, int index)
    {
        if (string.IsNullOrEmpty(definition.id))
        {
            throw new RulesDefinitionException($"Resource definitions: entry {index} has no id.");
        }

        var ranges = definition.premium_conversion_range;
        var values = definition.premium_conversion_value;
        if ((ranges is null) != (values is null) || (ranges is not null && ranges.Count != values!.Count))
        {
            throw new RulesDefinitionException(
                $"Resource '{definition.id}': premium_conversion_range and premium_conversion_value must have the same length.");
        }

        if (ranges is null)
        {
            return;
        }

        for (var i = 1; i < ranges.Count; i++)
        {
            if (ranges[i] < ranges[i - 1])
            {
                throw new RulesDefinitionException(
                    $"Resource '{definition.id}': premium_conversion_range must not decrease (position {i}).");
            }
        }

        for (var i = 0; i < values!.Count; i++)
        {
            if (values[i] < 0)
            {
                throw new RulesDefinitionException(
                    $"Resource '{definition.id}': premium_conversion_value at position {i} is negative.");
            }

            // A falling table extends its last segment downwards, so a large enough amount would be priced below 0.
            if (i > 0 && values[i] < values[i - 1])
            {
                throw new RulesDefinitionException(
                    $"Resource '{definition.id}': premium_conversion_value must not decrease (position {i}).");
            }
        }
    }

    // Every instant price is paid in the one premium resource; with two the walk order of the map would pick one.
    public static void ValidatePremium(IEnumerable<ResourceStaticModel> definitions)
    {
        var count = 0;
        foreach (var definition in definitions)
        {
            if (definition.premium)
            {
                count++;
            }
        }

        if (count != 1)
        {
            throw new RulesDefinitionException(
                $"Resource definitions: exactly one resource must be flagged premium, found {count}.");
        }
    }
}
