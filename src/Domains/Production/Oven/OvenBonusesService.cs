/*
 * Answers the oven's bonus questions by finding the oven zone and passing its id to the bonus,
 * zone and employee services. Nothing is cached, so a bonus gained or an oven built counts from
 * the next call. Without an oven the zone-based figures fall back to 0 or false, meaning no bonus.
 */
using Cafe.Domains.Economy.Bonuses.Primary;
using Cafe.Domains.Economy.Secondary;
using Cafe.Domains.Zones.Primary;
using Cafe.Domains.Zones.Secondary;
using Cafe.Game.Ports.Clients;

namespace Cafe.Domains.Production.Oven;

/// <summary>Every figure is read for the oven zone at the moment of the call.</summary>
internal sealed class OvenBonusesService : IOvenBonusesService
{
    public const string PRODUCE_DURATION = "PRODUCE_DURATION";
    public const string PRODUCE_AMOUNT = "PRODUCE_AMOUNT";
    public const string MODIFY_INGREDIENTS_AMOUNT = "MODIFY_INGREDIENTS_AMOUNT";
    /// <summary>
    /// Passed where the services expect a worker id, since these questions concern the oven and not
    /// one cook.
    /// </summary>
    public const int AnyWorker = -1;

    private readonly IZonesSystem _zones;
    private readonly IBonusesSystem _bonuses;
    private readonly IZonesBonusProvider _zoneBonuses;
    private readonly IZoneEmployeesBonuses _employeeBonuses;
    private readonly ICafeManagerMultipliersService _managers;

    public OvenBonusesService(
        IZonesSystem zones, IBonusesSystem bonuses, IZonesBonusProvider zoneBonuses, IZoneEmployeesBonuses employeeBonuses, ICafeManagerMultipliersService managers)
    {
        _zones = zones ?? throw new ArgumentNullException(nameof(zones));
        _bonuses = bonuses ?? throw new ArgumentNullException(nameof(bonuses));
        _zoneBonuses = zoneBonuses ?? throw new ArgumentNullException(nameof(zoneBonuses));
        _employeeBonuses = employeeBonuses ?? throw new ArgumentNullException(nameof(employeeBonuses));
        _managers = managers ?? throw new ArgumentNullException(nameof(managers));
    }

    /// <summary>
    /// The first oven found answers for all; null while there is none.
    /// </summary>
    private string? OvenId => _zones.FindFirst<OvenZoneController>(static _ => true)?.Model.id;

    public float GetProduceDurationBonus() => OvenId is { } id ? _bonuses.GetBonus(id, PRODUCE_DURATION) : 0f;

    public int GetProduceAmountBonus() => OvenId is { } id ? RoundToInt(_bonuses.GetBonus(id, PRODUCE_AMOUNT)) : 0;

    /// <summary>
    /// The manager multiplier does not depend on the oven zone, so it is returned even without an
    /// oven.
    /// </summary>
    public float GetSellCostMultiplier() => _managers.GetTotalProfitsMultiplier();

    public bool IsInstantJob() => OvenId is { } id && _zoneBonuses.IsInstantJob(id, AnyWorker);

    public int GetLessIngredientsBonus() =>
        OvenId is { } id ? RoundToInt(_employeeBonuses.SumBonus(id, AnyWorker, MODIFY_INGREDIENTS_AMOUNT)) : 0;

    /// <summary>
    /// Halves go to the even neighbour: 2.5 gives 2 and 3.5 gives 4. NaN and infinity give 0, since
    /// casting them to int has no defined value.
    /// </summary>
    private static int RoundToInt(float value) => float.IsFinite(value) ? (int)MathF.Round(value, MidpointRounding.ToEven) : 0;
}
