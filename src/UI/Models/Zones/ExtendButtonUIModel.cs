using Cafe.Domains.Economy.Sales.Primary;
using Cafe.Domains.Zones.CafeZones;
using Cafe.UI.Extend;

namespace Cafe.UI.Models.Zones;

public sealed class ExtendButtonUIModel : IExtendButtonUIModel
{
    private readonly CafeZoneController _zone;
    private readonly ITimeToGemsService _timeToGems;

    public ExtendButtonUIModel(CafeZoneController zone, ITimeToGemsService timeToGems)
    {
        _zone = zone ?? throw new ArgumentNullException(nameof(zone));
        _timeToGems = timeToGems ?? throw new ArgumentNullException(nameof(timeToGems));
    }

    public string ZoneId => _zone.Model.id;

    public float BuildDuration => _zone.Model.GetBuildDuration(_zone.Model.level + 1);

    public double Cost => _zone.Cost;

    public bool IsBuilding => _zone.Build.IsBuilding;

    public bool IsMaxLevel => _zone.IsAtMaxLevel;

    // The control reads IsMaxLevel for the top level; this stays true so that its button keeps its money look.
    public bool CanLevelUp => true;

    public float Progress => _zone.Build.Progress;

    public float RemainingBuildingDuration => _zone.Build.RemainingTime;

    public int AccelerateGemsCost => _timeToGems.GetGemsCost(RemainingBuildingDuration);
}
