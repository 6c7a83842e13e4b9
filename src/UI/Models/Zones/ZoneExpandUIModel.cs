/*
 * Presents a zone's next level: its price, build time, pending requirements and the progress of a
 * running construction. The properties are computed on each read from the live zone and the
 * services, so one instance can be polled while the construction runs.
 */
using Cafe.Core.Localization;
using Cafe.Domains.Economy.Requirements.Primary;
using Cafe.Domains.Economy.Sales.Primary;
using Cafe.Domains.Zones.Primary;

namespace Cafe.UI.Models.Zones;

public sealed class ZoneExpandUIModel : IZoneExpandUIModel
{
    private readonly ICafeZone _zone;
    private readonly ITimeToGemsService _timeToGems;
    private readonly IRequirementsSystem _requirements;
    private readonly ILocalizationService _texts;

    public ZoneExpandUIModel(ICafeZone zone, ITimeToGemsService timeToGems, IRequirementsSystem requirements, ILocalizationService texts)
    {
        _zone = zone ?? throw new ArgumentNullException(nameof(zone));
        _timeToGems = timeToGems ?? throw new ArgumentNullException(nameof(timeToGems));
        _requirements = requirements ?? throw new ArgumentNullException(nameof(requirements));
        _texts = texts ?? throw new ArgumentNullException(nameof(texts));
    }

    public string ZoneId => _zone.Id;

    public int Level => _zone.Level;

    public bool IsAtMaxLevel => _zone.IsAtMaxLevel;

    public bool IsExpanding => _zone.Construction.IsBuilding;

    /// <summary>
    /// The same answer as HasPendingRequirements, so changing that check changes this one too.
    /// </summary>
    public bool Locked => HasPendingRequirements;

    /// <summary>
    /// Asks about the level after the current one: a zone at level 3 checks the requirements of
    /// level 4.
    /// </summary>
    public bool HasPendingRequirements => _requirements.HasPendingLevelRequirements(_zone.Id, _zone.Level + 1);

    /// <summary>
    /// A localization key "OVEN" would read the text "OVEN_DESC".
    /// </summary>
    public string DescText => _texts.GetText((_zone.LocalizationKey) + "_DESC", ZoneUISheets.ZONES);

    public float Duration => _zone.NextLevelBuildDuration;

    public float RemainingTime => _zone.Construction.RemainingTime;

    public float Progress => _zone.Construction.Progress;

    public double Cost => _zone.Cost;

    /// <summary>
    /// Priced from the time left at the moment of reading, so two reads during a construction can
    /// differ.
    /// </summary>
    public int GemsFinishCost => _timeToGems.GetGemsCost(RemainingTime);
}
