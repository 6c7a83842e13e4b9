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
    public virtual int ValueByRange(int amount, List<int>? ranges, List<int>? values) =>
        PremiumPriceTable.ValueByRange(amount, ranges, values);

    /// <summary>Linear interpolation along the segment around the amount, rounded up.</summary>
    public virtual int InterpolatedValueByRange(int amount, List<int>? ranges, List<int>? values) =>
        PremiumPriceTable.InterpolatedValueByRange(amount, ranges, values);
}
