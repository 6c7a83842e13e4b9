using Cafe.Rules.Resources;

namespace Cafe.Rules.Buildings;

// Creating an instance and starting the construction of a level.
public partial class BuildingsController
{
    public bool Create(string id, string templateId, bool spendResources = true) =>
        Checked(CreateInternal(id, templateId, spendResources, true), id);

    /// <summary>Makes a new instance at level -1 and starts its first construction (completed at once for a duration of 0).</summary>
    public bool CreateInternal(string id, string templateId, bool spendResources = true, bool recordOperation = true)
    {
        if (!CanCreate(id, templateId, out var template, out var costs))
        {
            return false;
        }

        if (spendResources && !CanPay(costs))
        {
            return Fail(GenerateNoResourcesError(id, templateId, time));
        }

        if (RequiresWorker(template.id!) && !IsWorkerAvailable(template.worker_required!))
        {
            return Fail(GenerateWorkerNotAvailableError(id, templateId, time));
        }

        AddNewInstance(id, templateId);
        if (recordOperation)
        {
            Record(Success(id, templateId, costs));
        }

        return BuildInternal(id, 0, spendResources, false);
    }

    public bool Build(string id, int level, bool spendResources = true) =>
        Checked(BuildInternal(id, level, spendResources, true), id);

    /// <summary>Starts the construction of <paramref name="level"/>, which must be the instance's level plus one.</summary>
    public bool BuildInternal(string id, int level, bool spendResources = true, bool recordOperation = true)
    {
        if (!CanBuild(id, level, out var building, out var template))
        {
            return false;
        }

        var templateId = building.templateId;
        if (!TemplateLevels.TryGetConstruction(template, level, out var costs) || costs.Duration < 0)
        {
            return Fail(GenerateInvalidDefinitionError(id, templateId, time));
        }

        var needsWorker = RequiresWorker(template.id!);
        if (needsWorker && !IsWorkerAvailable(template.worker_required!))
        {
            return Fail(GenerateWorkerNotAvailableError(id, templateId, time));
        }

        if (spendResources && !CanPay(costs))
        {
            return Fail(GenerateNoResourcesError(id, templateId, time));
        }

        if (needsWorker)
        {
            UseWorker(template.worker_required!);
        }

        if (spendResources)
        {
            SpendCost(costs.Resource1, costs.Cost1);
            SpendCost(costs.Resource2, costs.Cost2);
        }

        building.bIsBuilding = 1;
        building.bIsFreeConstruction = spendResources ? 0 : 1;
        building.lastProductionTime = time;
        building.startBuildTime = time;
        UpdateBoostStateInternal(id, false);
        if (recordOperation)
        {
            Record(spendResources ? Success(id, templateId, costs) : Success(id, templateId));
        }

        return costs.Duration == 0 ? FinishBuildInternal(id, false) : true;
    }

    // The checks every creation makes first, in their order: the new id, the template, the main building, level 0.
    private bool CanCreate(string id, string templateId, out BuildingStaticModel template, out ConstructionLevel costs)
    {
        costs = default;
        template = GetTemplate(templateId)!;
        if (!IsValidId(id))
        {
            return Fail(GenerateInvalidIdError(id));
        }

        if (!IsIdAvailable(id))
        {
            return Fail(GenerateIdUsedError(id));
        }

        if (template is null)
        {
            return Fail(GenerateMissingTemplateError(templateId, time));
        }

        if (id != main_building_id && !PassesMainBuildingChecks(id, templateId, 0, checkQuantity: true))
        {
            return false;
        }

        if (!TemplateLevels.TryGetConstruction(template, 0, out costs) || costs.Duration < 0)
        {
            return Fail(GenerateInvalidDefinitionError(id, templateId, time));
        }

        return true;
    }

    // The checks every upgrade makes first, in their order: the instance idle, its template, the next level, the main
    // building, the last level.
    private bool CanBuild(string id, int level, out BuildingDynamicModel building, out BuildingStaticModel template)
    {
        template = null!;
        building = GetData(id)!;
        if (building is null)
        {
            return Fail(GenerateMissingDataError(id, time));
        }

        var templateId = building.templateId;
        if (building.bIsBuilding == 1)
        {
            return Fail(GenerateInvalidStateError(id, templateId));
        }

        template = GetTemplate(templateId)!;
        if (template is null)
        {
            return Fail(GenerateMissingTemplateError(templateId, time));
        }

        // Another level would pay that level's costs and skip the checks meant for the level actually reached.
        if (level != building.level + 1)
        {
            return Fail(GenerateInvalidOperationError(id, templateId, time));
        }

        if (id != main_building_id && !PassesMainBuildingChecks(id, template.id!, level, checkQuantity: false))
        {
            return false;
        }

        if (level > TemplateLevels.MaxLevel(template))
        {
            return Fail(GenerateMaxLevelReachedError(id, templateId, time));
        }

        return true;
    }

    // The main building gates every other template: it must exist, allow one more (creation only) and be high enough.
    private bool PassesMainBuildingChecks(string id, string templateId, int level, bool checkQuantity)
    {
        if (!MainBuildingExists())
        {
            return Fail(GenerateMissingMainBuildingError(id, templateId, time));
        }

        if (checkQuantity && !CanBeBuiltByQuantity(templateId))
        {
            return Fail(GenerateMaxQuantityReachedError(id, templateId, time));
        }

        if (!CanBeBuiltByLevel(templateId, level))
        {
            return Fail(GenerateInvalidMainBuildingLevelError(id, templateId, time));
        }

        return true;
    }

    private void AddNewInstance(string id, string templateId)
    {
        buildings_data[id] = new BuildingDynamicModel { id = id, templateId = templateId, level = -1 };
        buildings_type_quantities[templateId] = QuantityOf(templateId) + 1;
    }

    private void SpendCost(string resource, int amount)
    {
        if (resource != ResourceIds.None)
        {
            resources.Spend(resource, amount);
        }
    }
}
