using Cafe.Domains.Economy.Currency.Primary;
using Cafe.Domains.Economy.Requirements.Module;
using Cafe.Domains.Economy.Requirements.Primary;
using Cafe.Domains.Zones.CafeZones;
using Cafe.Domains.Zones.Primary;
using Cafe.Domains.Zones.Secondary;

namespace Cafe.Game.Composition.Economy;

/// <summary>The unlock and upgrade rules of cafe zones, answered by the requirements and the money balance.</summary>
public sealed class ZonesRequirementsService : IZonesRequirementsService
{
    private readonly IZonesSystem zones;
    private readonly IRequirementsSystem requirements;
    private readonly ICurrencyService currency;

    public ZonesRequirementsService(IZonesSystem zones, IRequirementsSystem requirements, ICurrencyService currency)
    {
        this.zones = zones ?? throw new ArgumentNullException(nameof(zones));
        this.requirements = requirements ?? throw new ArgumentNullException(nameof(requirements));
        this.currency = currency ?? throw new ArgumentNullException(nameof(currency));
    }

    public bool HasPendingRequirements(string zoneId, int level) => requirements.HasPendingLevelRequirements(zoneId, level);

    /// <summary>
    /// True without a parent; otherwise the first pending "Zone" row of that level on the parent decides. A zone
    /// whose other conditions are pending is still unlocked: only the parent gates it here.
    /// </summary>
    public bool IsParentZoneRequirementFullfilled(string zoneId, int level)
    {
        var parent = zones.Find(zoneId)?.Hierarchy?.ParentZone;
        if (parent is null)
        {
            return true;
        }

        var row = requirements.FindPendingLevelRequirement(zoneId, level, RequirementTypes.ZONE, parent.Model.id);
        return row is null || row.IsSatisfied();
    }

    public bool HasEnoughMoneyToLevelUp(string zoneId) =>
        zones.Find(zoneId) is CafeZoneController zone
        && currency.GetCurrencyController(CurrencyService.MONEY_CURRENCY) is { } money
        && money.CanAffordCurrencyPrice(zone.Cost);
}
