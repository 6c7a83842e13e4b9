/*
 * Decides whether a requirement row is met now, and whether a zone or improvement belongs to the
 * loaded city. A row's type picks its calculator, which gets the required id and level and gives
 * the verdict. The city checks come down to one question, whether the zones service finds a level
 * for the zone; an improvement is first traced to its zone through the static data.
 */
using Cafe.Domains.Economy.Requirements.Calculators;
using Cafe.Domains.Economy.Requirements.Module;
using Cafe.Domains.Economy.Requirements.Primary;
using Cafe.Domains.Economy.Secondary;
using Cafe.Engine.Logging;
using Cafe.Game.StaticData;

namespace Cafe.Domains.Economy.Requirements.Services;

/// <summary>Judges a row with the calculator of its type, resolved once per type.</summary>
internal sealed class RequirementsValidationService : IRequirementsValidationService
{
    private const string LogTag = "#REQUIREMENTS#";

    private readonly RequirementsCalculators registered;
    private readonly IEconomyZonesService zones;
    private readonly CafeGameStaticModel staticModel;
    private readonly ILog log;
    /// <summary>
    /// Holds calculators, not verdicts, so a condition is judged afresh at each question.
    /// </summary>
    private readonly Dictionary<string, IRequirementsCalculator> cache = new(StringComparer.Ordinal);

    public RequirementsValidationService(RequirementsCalculators registered, IEconomyZonesService zones, CafeGameStaticModel staticModel, ILog log)
    {
        this.registered = registered ?? throw new ArgumentNullException(nameof(registered));
        this.zones = zones ?? throw new ArgumentNullException(nameof(zones));
        this.staticModel = staticModel ?? throw new ArgumentNullException(nameof(staticModel));
        this.log = log ?? throw new ArgumentNullException(nameof(log));
    }

    public bool IsSatisfied(RequirementController requirement)
    {
        ArgumentNullException.ThrowIfNull(requirement);
        var row = requirement.StaticModel;
        if (!cache.TryGetValue(row.RequirementType, out var calculator))
        {
            if (!registered.TryGet(row.RequirementType, out calculator))
            {
                // Not cached on purpose: a broken row keeps saying so each time it is judged.
                log.Error(LogTag, "Could not find any requirements calculator for requirementType = " + row.RequirementType);
                // A row of unknown type counts as not met, so it keeps its level pending.
                return false;
            }

            cache.Add(row.RequirementType, calculator);
        }

        return calculator.IsRequirementSatisfied(row.RequiredId, row.RequiredLevel);
    }

    /// <summary>Read from the improvement's record: the improvements hold one improvement per record.</summary>
    public bool IsImprovementFromCurrentCity(string improvementId)
    {
        var improvement = staticModel.GetImprovement(improvementId);
        // An unknown improvement, or one whose record has no zone, is not of this city.
        return improvement is not null && IsZoneFromCurrentCity(improvement.zoneId);
    }

    /// <summary>
    /// Only whether a level was found matters; the level itself is dropped.
    /// </summary>
    public bool IsZoneFromCurrentCity(string zoneId) => zoneId is not null && zones.TryGetZoneLevel(zoneId, out _);
}
