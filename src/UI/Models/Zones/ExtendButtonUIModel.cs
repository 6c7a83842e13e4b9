/*
 * Feeds an extend button with a zone's next level and its running construction, reading the zone
 * on each access, so one instance can serve before, during and after a build.
 */
using Cafe.Domains.Economy.Sales.Primary;
using Cafe.Domains.Zones.Primary;
using Cafe.UI.Extend;

namespace Cafe.UI.Models.Zones;

public sealed class ExtendButtonUIModel : IExtendButtonUIModel
{
    private readonly ICafeZone _zone;
    private readonly ITimeToGemsService _timeToGems;

    public ExtendButtonUIModel(ICafeZone zone, ITimeToGemsService timeToGems)
    {
        _zone = zone ?? throw new ArgumentNullException(nameof(zone));
        _timeToGems = timeToGems ?? throw new ArgumentNullException(nameof(timeToGems));
    }

    public string ZoneId => _zone.Id;

    public float BuildDuration => _zone.NextLevelBuildDuration;

    public double Cost => _zone.Cost;

    public bool IsBuilding => _zone.Construction.IsBuilding;

    public bool IsMaxLevel => _zone.IsAtMaxLevel;

    // The control reads IsMaxLevel for the top level; this stays true so that its button keeps its money look.
    public bool CanLevelUp => true;

    public float Progress => _zone.Construction.Progress;

    public float RemainingBuildingDuration => _zone.Construction.RemainingTime;

    /// <summary>
    /// Priced from the time still to run, not from BuildDuration: with 30 left of 100, only the 30
    /// are priced.
    /// </summary>
    public int AccelerateGemsCost => _timeToGems.GetGemsCost(RemainingBuildingDuration);
}
