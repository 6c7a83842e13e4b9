namespace Cafe.Rules.Buildings;

// Storage capacity, stored amounts, and moving a building's store into the warehouse.
public partial class BuildingsController
{
    /// <summary>What the built pure storage buildings of a resource can hold, each at its current level.</summary>
    public int CalculateMaxCapacity(string resource)
    {
        long capacity = 0;
        foreach (var building in buildings_data.Values)
        {
            if (building.level < 0)
            {
                continue;
            }

            var template = GetTemplate(building.templateId);
            if (template is not null
                && TemplateLevels.TryGetProduction(template, building.level, out var production)
                && production.Rate == 0
                && production.Resource == resource)
            {
                capacity += production.Storage;
            }
        }

        return (int)Math.Min(capacity, int.MaxValue);
    }

    /// <summary>The amount of a resource lying uncollected in buildings, whatever their state.</summary>
    public int CalculateCurrentAmount(string resource)
    {
        long amount = 0;
        foreach (var building in buildings_data.Values)
        {
            var template = GetTemplate(building.templateId);
            if (template is not null
                && TemplateLevels.TryGetStorage(template, building.level, out var storage)
                && storage.Resource == resource)
            {
                amount += building.storedResources;
            }
        }

        return (int)Math.Clamp(amount, int.MinValue, int.MaxValue);
    }

    public int CollectResources(string id) => CollectResourcesInternal(id, true);

    /// <summary>
    /// Moves the building's store into the warehouse. A building found full restarts its production clock, so
    /// production that did not fit is not paid later.
    /// </summary>
    public int CollectResourcesInternal(string id, bool recordOperation = true)
    {
        if (Find(id, out var building, out var template) is { } missing)
        {
            return Fail(missing, 0);
        }

        if (!TemplateLevels.TryGetProduction(template, building.level, out var production))
        {
            return Fail(GenerateInvalidDefinitionError(id, building.templateId, time), 0);
        }

        var amount = building.storedResources;
        var full = template.produce_when_full
            ? amount >= production.Storage
            : (long)resources.Get(production.Resource) + amount >= production.Storage;

        // A warehouse that cannot take the amount (it would pass the integer range) must not lose it.
        if (!resources.Store(production.Resource, amount))
        {
            return Fail(GenerateInvalidOperationError(id, building.templateId, time), 0);
        }

        building.storedResources = 0;
        if (full)
        {
            building.lastProductionTime = time;
        }

        if (recordOperation)
        {
            Record(Success(id, building.templateId, production.Resource, amount));
        }

        return amount;
    }

    public int RemoveResources(string id, int amount) => RemoveResourcesInternal(id, amount, true);

    /// <summary>Discards up to <paramref name="amount"/> of the building's store; a negative amount removes nothing.</summary>
    public int RemoveResourcesInternal(string id, int amount, bool recordOperation = true)
    {
        if (Find(id, out var building, out var template) is { } missing)
        {
            return Fail(missing, 0);
        }

        if (!TemplateLevels.TryGetProduction(template, building.level, out var production))
        {
            return Fail(GenerateInvalidDefinitionError(id, building.templateId, time), 0);
        }

        var removed = Math.Max(0, Math.Min(building.storedResources, amount));
        building.storedResources -= removed;
        if (recordOperation)
        {
            Record(Success(id, building.templateId, production.Resource, -removed));
        }

        return removed;
    }
}
