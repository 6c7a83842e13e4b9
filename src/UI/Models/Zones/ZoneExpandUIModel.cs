using Cafe.Core.Localization;
using Cafe.Domains.Economy.Requirements.Primary;
using Cafe.Domains.Economy.Sales.Primary;
using Cafe.Domains.Zones.CafeZones;

namespace Cafe.UI.Models.Zones;

public sealed class ZoneExpandUIModel : IZoneExpandUIModel
{
    private readonly CafeZoneController _zone;
    private readonly ITimeToGemsService _timeToGems;
    private readonly IRequirementsSystem _requirements;
    private readonly ILocalizationService _texts;

    public ZoneExpandUIModel(CafeZoneController zone, ITimeToGemsService timeToGems, IRequirementsSystem requirements, ILocalizationService texts)
    {
        _zone = zone ?? throw new ArgumentNullException(nameof(zone));
        _timeToGems = timeToGems ?? throw new ArgumentNullException(nameof(timeToGems));
        _requirements = requirements ?? throw new ArgumentNullException(nameof(requirements));
        _texts = texts ?? throw new ArgumentNullException(nameof(texts));
    }

    public string ZoneId => _zone.Model.id;

    public int Level => _zone.Model.level;

    public bool IsAtMaxLevel => _zone.IsAtMaxLevel;

    public bool IsExpanding => _zone.Build.IsBuilding;

    public bool Locked => HasPendingRequirements;

    public bool HasPendingRequirements => _requirements.HasPendingLevelRequirements(_zone.Model.id, _zone.Model.level + 1);

    public string DescText => _texts.GetText((_zone.CafeModel?.StaticModel.LocalizationKey ?? string.Empty) + "_DESC", ZoneUISheets.ZONES);

    public float Duration => _zone.Model.GetBuildDuration(_zone.Model.level + 1);

    public float RemainingTime => _zone.Build.RemainingTime;

    public float Progress => _zone.Build.Progress;

    public double Cost => _zone.Cost;

    public int GemsFinishCost => _timeToGems.GetGemsCost(RemainingTime);
}
