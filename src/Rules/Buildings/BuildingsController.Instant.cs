namespace Cafe.Rules.Buildings;

// Construction work done at once for the premium resource instead of the regular costs and the wait.
public partial class BuildingsController
{
    public bool CreateInstantly(string id, string templateId, bool spendResources = true) =>
        Checked(CreateInstantlyInternal(id, templateId, spendResources, true), id);

    /// <summary>Creates an instance and builds its level 0 at once; no worker is needed.</summary>
    public bool CreateInstantlyInternal(string id, string templateId, bool spendResources = true, bool recordOperation = true)
    {
        if (!CanCreate(id, templateId, out _, out _))
        {
            return false;
        }

        var price = CalculateCreatePremiumCostInternal(templateId, false);
        if (price < 0)
        {
            return Fail(GenerateInvalidDefinitionError(id, templateId, time));
        }

        var premiumId = resources.GetPremiumId();
        if (spendResources && !HasEnoughResources(premiumId, price))
        {
            return Fail(GenerateNoResourcesError(id, templateId, time));
        }

        AddNewInstance(id, templateId);
        if (recordOperation)
        {
            Record(Success(id, templateId, premiumId, price));
        }

        return BuildInstantlyInternal(id, 0, spendResources, false);
    }

    public bool BuildInstantly(string id, int level, bool spendResources = true) =>
        Checked(BuildInstantlyInternal(id, level, spendResources, true), id);

    /// <summary>Raises the instance to <paramref name="level"/>, its level plus one, at once; the worker amount ends as it began.</summary>
    // The one step left open: a caller can make a nested build refuse without a record, as a failing build path does.
    public virtual bool BuildInstantlyInternal(string id, int level, bool spendResources = true, bool recordOperation = true)
    {
        if (!CanBuild(id, level, out var building, out var template))
        {
            return false;
        }

        var templateId = building.templateId;
        var price = CalculateBuildPremiumCostInternal(id, level, false);
        if (price < 0)
        {
            return Fail(GenerateInvalidDefinitionError(id, templateId, time));
        }

        if (!TemplateLevels.TryGetConstruction(template, level, out var costs) || costs.Duration < 0)
        {
            return Fail(GenerateInvalidDefinitionError(id, templateId, time));
        }

        var premiumId = resources.GetPremiumId();
        if (spendResources && !HasEnoughResources(premiumId, price))
        {
            return Fail(GenerateNoResourcesError(id, templateId, time));
        }

        // The nested build takes a worker unit; the unit stored here is the one it takes, so none need be free.
        var needsWorker = RequiresWorker(template.id!);
        if (needsWorker)
        {
            FreeWorker(template.worker_required!);
        }

        if (!BuildInternal(id, level, false, false))
        {
            if (needsWorker)
            {
                UseWorker(template.worker_required!);
            }

            return false;
        }

        if (costs.Duration > 0)
        {
            building.bIsBuilding = 0;
            building.bIsFreeConstruction = 0;
            building.level++;
        }
        else if (needsWorker)
        {
            // The completion inside the build gave its unit back; that unit was never the warehouse's.
            UseWorker(template.worker_required!);
        }

        var spent = spendResources ? price : 0;
        if (spendResources)
        {
            resources.Spend(premiumId, price);
        }

        UpdateBoostStateInternal(id, false);
        if (recordOperation)
        {
            var record = Success(id, templateId, premiumId, spent);
            record.xp = costs.Experience;
            Record(record);
        }

        return true;
    }

    public bool FinishBuildInstantly(string id, bool spendResources = true) =>
        Checked(FinishBuildInstantlyInternal(id, spendResources, true), id);

    /// <summary>Completes the construction under way at once, for the price of the seconds it has left.</summary>
    public bool FinishBuildInstantlyInternal(string id, bool spendResources = true, bool recordOperation = true)
    {
        if (Find(id, out var building, out var template) is { } missing)
        {
            return Fail(missing);
        }

        if (building.bIsBuilding == 0)
        {
            return Fail(GenerateInvalidStateError(building.id, template.id));
        }

        if (!TemplateLevels.TryGetConstruction(template, building.level + 1, out var costs) || costs.Duration < 0)
        {
            return Fail(GenerateInvalidDefinitionError(id, building.templateId, time));
        }

        var left = (long)building.startBuildTime + costs.Duration - time;
        var seconds = (int)Math.Clamp(left, int.MinValue, int.MaxValue);
        if (!CanPrice(Resources.ResourceIds.Time, seconds))
        {
            return Fail(GenerateInvalidDefinitionError(id, building.templateId, time));
        }

        var price = resources.CalculateConversionToPremium(Resources.ResourceIds.Time, seconds);
        if (price < 0 || !CanGiveWorkerBack(template))
        {
            return Fail(GenerateInvalidOperationError(id, building.templateId, time));
        }

        var premiumId = resources.GetPremiumId();
        if (spendResources)
        {
            if (resources.GetPremium() < price)
            {
                return Fail(GenerateNoResourcesError(id, building.templateId, time));
            }

            resources.Spend(premiumId, price);
        }

        CompleteLevel(building, template);
        if (recordOperation)
        {
            var record = Success(id, building.templateId, premiumId, price);
            record.xp = costs.Experience;
            Record(record);
        }

        return true;
    }
}
