namespace Cafe.Rules.Buildings;

// Hourly production into a building's store, the restart of its production clock, and boosts.
public partial class BuildingsController
{
    private const double SecondsPerHour = 3600;

    /// <summary>Units produced in the interval at an hourly rate; the seconds are divided by 3600 before the rate is applied.</summary>
    public static double CalculateRegularProduction(double production, int lastCollectionTime, int currentTime) =>
        (double)(currentTime - lastCollectionTime) / SecondsPerHour * production;

    /// <summary>The extra units of a boost window overlapping the interval by at least one whole second.</summary>
    public static double CalculateBoostedProduction(
        double production, int lastCollectionTime, int boostStartTime, int boostDuration, double boostFactor, int currentTime)
    {
        var end = boostStartTime + boostDuration;
        if (end <= lastCollectionTime)
        {
            return 0;
        }

        var overlap = Math.Min(end, currentTime) - Math.Max(boostStartTime, lastCollectionTime);
        if (overlap < 1)
        {
            return 0;
        }

        return (boostFactor - 1) * (overlap / SecondsPerHour * production);
    }

    public static double CalculateProduction(
        double production, int lastCollectionTime, int boostStartTime, int boostDuration, double boostFactor, int currentTime)
    {
        var regular = CalculateRegularProduction(production, lastCollectionTime, currentTime);
        return regular + CalculateBoostedProduction(production, lastCollectionTime, boostStartTime, boostDuration, boostFactor, currentTime);
    }

    public int ProduceResources(string id) => ProduceResourcesInternal(id, true);

    /// <summary>Production into the building's own store, bounded by its storage alone.</summary>
    public int ProduceResourcesInternal(string id, bool recordOperation = true)
    {
        if (Find(id, out var building, out var template) is { } missing)
        {
            return Fail(missing, 0);
        }

        if (!template.produce_when_full)
        {
            return Fail(GenerateInvalidOperationError(id, building.templateId, time), 0);
        }

        if (building.bIsBuilding == 1 || building.level < 0)
        {
            return Fail(GenerateInvalidStateError(id, building.templateId), 0);
        }

        if (!TemplateLevels.TryGetProduction(template, building.level, out var production))
        {
            return Fail(GenerateInvalidDefinitionError(id, building.templateId, time), 0);
        }

        if (production.Rate <= 0)
        {
            return Fail(GenerateNoProductionError(id, building.templateId, time), 0);
        }

        var total = TotalDue(building, template, production.Rate);
        if (total <= 0)
        {
            Record(Success(id, building.templateId, production.Resource, 0));
            return 0;
        }

        var room = (long)production.Storage - building.storedResources;
        var amount = WholeUnits(total, room);
        building.storedResources += amount;
        building.lastProductionTime = ClockAfter(building, template, production.Rate, total - amount);
        UpdateBoostStateInternal(id, false);
        if (recordOperation)
        {
            Record(Success(id, building.templateId, production.Resource, production.Rate));
        }

        return amount;
    }

    public int ProduceCombinedResources(string id) => ProduceCombinedResourcesInternal(id, true);

    /// <summary>Production bounded by the storage less what the building and the warehouse already hold.</summary>
    public int ProduceCombinedResourcesInternal(string id, bool recordOperation = true)
    {
        var building = GetData(id);
        if (building is null)
        {
            return Fail(GenerateMissingDataError(id, time), 0);
        }

        if (building.level < 0 || building.bIsBuilding == 1)
        {
            return Fail(GenerateInvalidStateError(id, building.templateId), 0);
        }

        var template = GetTemplate(building.templateId);
        if (template is null)
        {
            return Fail(GenerateMissingTemplateError(building.templateId, time), 0);
        }

        if (!TemplateLevels.TryGetProduction(template, building.level, out var production))
        {
            return Fail(GenerateInvalidDefinitionError(id, building.templateId, time), 0);
        }

        if (production.Rate <= 0)
        {
            return Fail(GenerateNoProductionError(id, building.templateId, time), 0);
        }

        if (template.produce_when_full)
        {
            return Fail(GenerateInvalidOperationError(id, building.templateId, time), 0);
        }

        var total = TotalDue(building, template, production.Rate);
        if (total <= 0)
        {
            Record(Success(id, building.templateId, production.Resource, production.Rate));
            return 0;
        }

        var room = (long)production.Storage - building.storedResources - resources.Get(production.Resource);
        var amount = WholeUnits(total, room);
        if (amount >= 1)
        {
            building.storedResources += amount;
            building.lastProductionTime = ClockAfter(building, template, production.Rate, total - amount);
        }

        UpdateBoostStateInternal(id, false);
        if (recordOperation)
        {
            Record(Success(id, building.templateId, production.Resource, amount));
        }

        return amount;
    }

    public bool UpdateLastProductionTime(string id) => UpdateLastProductionTimeInternal(id, true);

    /// <summary>Restarts the production clock at now; whatever was due and not produced is dropped.</summary>
    public bool UpdateLastProductionTimeInternal(string id, bool recordOperation = true)
    {
        if (Find(id, out var building, out var template) is { } missing)
        {
            return Fail(missing);
        }

        if (!TemplateLevels.TryGetProduction(template, building.level, out var production))
        {
            return Fail(GenerateInvalidDefinitionError(id, building.templateId, time));
        }

        if (production.Rate <= 0)
        {
            return Fail(GenerateNoProductionError(id, building.templateId, time));
        }

        building.lastProductionTime = time;
        if (recordOperation)
        {
            Record(Success(id, building.templateId, production.Resource, production.Rate));
        }

        return true;
    }

    public bool BoostProduction(string id) => BoostProductionInternal(id, true);

    /// <summary>
    /// Buys a boost for the premium price of the level. A building that cannot produce now (under construction,
    /// never built, or without production) is refused, so the premium is never spent for nothing.
    /// </summary>
    public bool BoostProductionInternal(string id, bool recordOperation = true)
    {
        if (Find(id, out var building, out var template) is { } missing)
        {
            return Fail(missing);
        }

        if (building.bIsBuilding == 1 || building.level < 0)
        {
            return Fail(GenerateInvalidStateError(id, building.templateId));
        }

        if (!TemplateLevels.TryGetProduction(template, building.level, out var production))
        {
            return Fail(GenerateInvalidDefinitionError(id, building.templateId, time));
        }

        if (production.Rate <= 0)
        {
            return Fail(GenerateNoProductionError(id, building.templateId, time));
        }

        if (building.bIsBoosted == 1)
        {
            return Fail(GenerateInvalidOperationError(id, building.templateId, time));
        }

        if (resources.GetPremium() < production.BoostCost)
        {
            return Fail(GenerateNoResourcesError(id, building.templateId, time));
        }

        var premiumId = resources.GetPremiumId();
        building.bIsBoosted = 1;
        building.bBoostBought = 1;
        building.boostStartTime = time;
        resources.Spend(premiumId, production.BoostCost);
        if (recordOperation)
        {
            Record(Success(id, building.templateId, premiumId, production.BoostCost));
        }

        return true;
    }

    /// <summary>Seconds left of the boost bought last, 0 when none was bought or it has ended.</summary>
    public int CalculateRemainingBoostTime(string id)
    {
        if (Find(id, out var building, out var template) is { } missing)
        {
            return Fail(missing, 0);
        }

        if (building.bBoostBought == 0)
        {
            return 0;
        }

        var remaining = (long)building.boostStartTime + template.boost_duration - time;
        return (int)Math.Clamp(remaining, 0, int.MaxValue);
    }

    public bool UpdateBoostState(string id) => UpdateBoostStateInternal(id, true);

    /// <summary>Ends a boost whose window has passed, or any boost while a construction is under way.</summary>
    public bool UpdateBoostStateInternal(string id, bool recordOperation = true)
    {
        if (Find(id, out var building, out var template) is { } missing)
        {
            return Fail(missing);
        }

        if (building.bIsBoosted == 1)
        {
            if (time > (long)building.boostStartTime + template.boost_duration)
            {
                building.bIsBoosted = 0;
            }

            if (building.bIsBuilding == 1)
            {
                building.bIsBoosted = 0;
            }
        }

        if (recordOperation)
        {
            Record(Success(id, building.templateId));
        }

        return building.bIsBoosted == 1;
    }

    // Before the first boost is bought there is no window to count, whatever boostStartTime holds.
    private double TotalDue(BuildingDynamicModel building, BuildingStaticModel template, int rate) =>
        CalculateProduction(
            rate,
            building.lastProductionTime,
            building.boostStartTime,
            building.bBoostBought == 1 ? template.boost_duration : 0,
            template.boost_factor,
            time);

    private static int WholeUnits(double total, long room)
    {
        var whole = Math.Floor(total);
        var wholeUnits = whole >= int.MaxValue ? int.MaxValue : (whole <= int.MinValue ? int.MinValue : (int)whole);
        return (int)Math.Max(Math.Min(wholeUnits, room), int.MinValue);
    }

    /// <summary>
    /// The production clock after a production that left <paramref name="owed"/> units unpaid: the clock goes back
    /// by the longest whole number of seconds that would produce no more than what is owed, boost window included.
    /// Never crediting more than is owed keeps production split into steps from yielding more than one production
    /// over the whole interval.
    /// </summary>
    private int ClockAfter(BuildingDynamicModel building, BuildingStaticModel template, int rate, double owed)
    {
        if (owed <= 0)
        {
            return time;
        }

        var boostDuration = building.bBoostBought == 1 ? template.boost_duration : 0;

        // At the plain rate the owed units take this long, and a boost only shortens it.
        // Intervals stay within what a 32-bit difference of clock times can express.
        long high = (long)Math.Min(Math.Floor(owed * SecondsPerHour / rate), Math.Min(int.MaxValue, (double)time - int.MinValue));
        long low = 0;
        while (low < high)
        {
            var middle = low + ((high - low + 1) / 2);
            var from = (int)(time - middle);
            var produced = CalculateProduction(rate, from, building.boostStartTime, boostDuration, template.boost_factor, time);
            if (produced <= owed)
            {
                low = middle;
            }
            else
            {
                high = middle - 1;
            }
        }

        return (int)(time - low);
    }
}
