namespace Cafe.Rules.Resources;

/// <summary>
/// The amounts of every resource the building rules deal with, their definitions, and the premium price of any amount.
/// Amounts are a working copy: the caller copies its balances in before an operation and applies what the record reports.
/// </summary>
public class ResourcesWarehouse
{
    public Dictionary<string, int> resources = new();
    public Dictionary<string, ResourceStaticModel> definitions = new();

    /// <summary>Reads a JSON array of definitions, then loads them as <see cref="InitWithArray"/> does.</summary>
    public virtual void Init(string json) =>
        InitWithArray(RulesJson.ReadArray<ResourceStaticModel>(json, "Resource definitions"));

    /// <summary>
    /// Stores each definition under its id and sets that id's amount to its starting amount. The whole list is
    /// checked first, against what is already loaded, and nothing changes when it is refused.
    /// </summary>
    public virtual void InitWithArray(List<ResourceStaticModel> resourcesDefinitions)
    {
        ArgumentNullException.ThrowIfNull(resourcesDefinitions);
        var merged = new Dictionary<string, ResourceStaticModel>(definitions);
        for (var i = 0; i < resourcesDefinitions.Count; i++)
        {
            var definition = resourcesDefinitions[i]
                ?? throw new RulesDefinitionException($"Resource definitions: entry {i} is null.");
            ResourceDefinitionValidator.Validate(definition, i);
            merged[definition.id!] = definition;
        }

        ResourceDefinitionValidator.ValidatePremium(merged.Values);
        foreach (var definition in resourcesDefinitions)
        {
            definitions[definition.id!] = definition;
            resources[definition.id!] = definition.initial;
        }
    }

    public virtual void Set(string resource, int amount) => resources[resource] = amount;

    public virtual int Get(string resource) =>
        resource is not null && resources.TryGetValue(resource, out var amount) ? amount : 0;

    public virtual ResourceStaticModel? GetDefinition(string resource) =>
        resource is not null && definitions.TryGetValue(resource, out var definition) ? definition : null;

    public virtual bool Spend(string resource, int amount)
    {
        if (amount < 0)
        {
            return false;
        }

        var held = Get(resource);
        if ((long)held - amount < 0)
        {
            return false;
        }

        resources[resource] = held - amount;
        return true;
    }

    /// <summary>Adds a non-negative amount; an amount that would pass the integer range is refused, not wrapped.</summary>
    public virtual bool Store(string resource, int amount)
    {
        if (amount < 0)
        {
            return false;
        }

        var sum = (long)Get(resource) + amount;
        if (sum > int.MaxValue)
        {
            return false;
        }

        resources[resource] = (int)sum;
        return true;
    }

    public virtual int GetPremium() => Get(GetPremiumId());

    public virtual string GetPremiumId()
    {
        var candidate = string.Empty;
        foreach (var definition in definitions.Values)
        {
            if (definition.premium)
            {
                candidate = definition.id ?? string.Empty;
            }
        }

        return candidate;
    }

    public virtual int CalculateConversionToPremium(string resource, int amount)
    {
        if (amount < 0 || resource == ResourceIds.None)
        {
            return 0;
        }

        var definition = GetDefinition(resource);
        if (definition is null)
        {
            return 0;
        }

        return definition.interpolate_conversion
            ? InterpolatedValueByRange(amount, definition.premium_conversion_range, definition.premium_conversion_value)
            : ValueByRange(amount, definition.premium_conversion_range, definition.premium_conversion_value);
    }

    /// <summary>The value of the largest threshold not above the amount; among equal thresholds the later one wins.</summary>
    public virtual int ValueByRange(int amount, List<int>? ranges, List<int>? values)
    {
        if (ranges is null || values is null)
        {
            return 0;
        }

        var first = ranges.Count > 0 ? ranges[0] : 0;
        if (amount < first)
        {
            return 0;
        }

        var current = 0;
        for (var i = 0; i < ranges.Count; i++)
        {
            if (ranges[i] <= amount && ranges[i] >= ranges[current])
            {
                current = i;
            }
        }

        return current < values.Count ? values[current] : 0;
    }

    /// <summary>
    /// Linear interpolation along the segment around the amount (from the origin below the first threshold,
    /// the last segment extended above the last one), rounded up.
    /// </summary>
    public virtual int InterpolatedValueByRange(int amount, List<int>? ranges, List<int>? values)
    {
        if (ranges is null || values is null || ranges.Count == 0)
        {
            return 0;
        }

        long lowerRange;
        long lowerValue;
        int upper;
        if (amount < ranges[0])
        {
            upper = 0;
            lowerRange = 0;
            lowerValue = 0;
        }
        else
        {
            upper = ranges.Count - 1;
            for (var i = 0; i < ranges.Count; i++)
            {
                if (ranges[i] > amount && ranges[i] < ranges[upper])
                {
                    upper = i;
                }
            }

            var lower = 0;
            for (var i = 0; i < ranges.Count; i++)
            {
                if (ranges[i] <= amount && i != upper && ranges[i] >= ranges[lower])
                {
                    lower = i;
                }
            }

            lowerRange = ranges[lower];
            lowerValue = ValueAt(values, lower);
        }

        long upperRange = ranges[upper];
        long upperValue = ValueAt(values, upper);
        if (upperRange == lowerRange)
        {
            return 0;
        }

        var t = (double)(amount - lowerRange) / (upperRange - lowerRange);
        var x = (t * upperValue) + (lowerValue * (1 - t));
        var rounded = Math.Ceiling(x);
        if (rounded >= int.MaxValue)
        {
            return int.MaxValue;
        }

        return rounded <= int.MinValue ? int.MinValue : (int)rounded;
    }

    private static int ValueAt(List<int> values, int index) => index < values.Count ? values[index] : 0;
}
