using Cafe.Rules.Resources;

namespace Cafe.Rules.Buildings;

// Build requirements and worker units. The checks answer and leave no record; the operations that call them refuse.
public partial class BuildingsController
{
    /// <summary>The storage of the worker resource that built buildings offer, each at the level it already has.</summary>
    public int CalculateWorkerCapacity(string workerId)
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
                && TemplateLevels.TryGetStorage(template, building.level, out var storage)
                && storage.Resource == workerId)
            {
                capacity += storage.Storage;
            }
        }

        return (int)Math.Min(capacity, int.MaxValue);
    }

    /// <summary>Constructions under way, first ones included, whose template needs this worker.</summary>
    public int CalculateWorkersInUse(string workerId)
    {
        var inUse = 0;
        foreach (var building in buildings_data.Values)
        {
            if (building.bIsBuilding == 1 && GetTemplate(building.templateId)?.worker_required == workerId)
            {
                inUse++;
            }
        }

        return inUse;
    }

    /// <summary>
    /// Without the flag: whether a free unit is held. With it, the capacity is checked first and a full one is
    /// recorded as <c>BuildingsMaxWorkersUsed</c>.
    /// </summary>
    public bool IsWorkerAvailable(string workerId, bool recordOperation = false)
    {
        var inUse = CalculateWorkersInUse(workerId);
        var capacity = CalculateWorkerCapacity(workerId);
        if (recordOperation && inUse >= capacity)
        {
            return Fail(GenerateAllWorkersUsedError(inUse, capacity, resources.Get(workerId)));
        }

        return resources.Get(workerId) >= 1;
    }

    public void UseWorker(string workerId) => resources.Spend(workerId, 1);

    public void FreeWorker(string workerId) => resources.Store(workerId, 1);

    public bool RequiresWorker(string templateId)
    {
        var worker = GetTemplate(templateId)?.worker_required;
        return worker is not null && worker != ResourceIds.None;
    }

    /// <summary>Whether one more instance may exist at the main building's level; a template without the list allows none.</summary>
    public bool CanBeBuiltByQuantity(string templateId)
    {
        var template = GetTemplate(templateId);
        var main = GetData(main_building_id);
        var limits = template?.max_per_main_building_level;
        if (main is null || limits is null || limits.Count == 0)
        {
            return false;
        }

        return QuantityOf(templateId) < limits[TemplateLevels.Clamp(main.level, limits.Count)];
    }

    public bool CanBeBuiltByLevel(string templateId, int level)
    {
        var main = GetData(main_building_id);
        return main is not null && main.level >= GetMainBuildingRequirement(templateId, level);
    }

    public bool CanBeBuiltByResources(string templateId, int level)
    {
        var template = GetTemplate(templateId);
        return template is not null
            && TemplateLevels.TryGetConstruction(template, level, out var costs)
            && CanPay(costs);
    }

    public int GetMainBuildingRequirement(string templateId, int level)
    {
        var template = GetTemplate(templateId);
        return template is null ? 0 : TemplateLevels.MainBuildingRequirement(template, level);
    }

    public bool HasEnoughResources(string resource, int amount) =>
        resource == ResourceIds.None || resources.Get(resource) >= amount;

    // Two costs in the same resource are checked as their sum, so the spending that follows cannot stop half-way.
    private bool CanPay(in ConstructionLevel costs)
    {
        if (costs.Resource1 == costs.Resource2 && costs.Resource1 != ResourceIds.None)
        {
            var total = (long)Math.Max(0, costs.Cost1) + Math.Max(0, costs.Cost2);
            return resources.Get(costs.Resource1) >= total;
        }

        return HasEnoughResources(costs.Resource1, costs.Cost1) && HasEnoughResources(costs.Resource2, costs.Cost2);
    }
}
