/*
 * Builds the models behind a zone's improvement screens: GetImprovementsForZone makes the list of
 * short entries, and GetImprovement makes the full model of a single improvement. Both look the
 * zone up again on each call, and the service stores no result between calls. They treat a miss
 * differently: a missing zone is logged by the list but does not end it, while an unknown
 * improvement id makes GetImprovement log and return null.
 */
using Cafe.Core.Assets;
using Cafe.Domains.Economy.Improvements.Primary;
using Cafe.Domains.Zones.Common;
using Cafe.Domains.Zones.Primary;
using Cafe.Engine.Logging;
using Cafe.UI.Common;
using Cafe.UI.Models.Zones.Attributes;
using Cafe.UI.Services;

namespace Cafe.UI.Models.Zones.Improvements;

public sealed class ZoneImprovementsUIModelService : IZoneImprovementsUIModelService
{
    public const string PRODUCE_MONEY = "PRODUCE_MONEY";
    public const string PRODUCE_DURATION = "PRODUCE_DURATION";

    private readonly IImprovementsSystem _improvements;
    private readonly IZonesSystem _zones;
    private readonly IZoneAttributesUIModelsService _attributes;
    private readonly IUICurrencyService _currency;
    private readonly IAssetProvider _assets;
    private readonly ImprovementModelServices _services;
    private readonly ILog _log;

    public ZoneImprovementsUIModelService(
        IImprovementsSystem improvements,
        IZonesSystem zones,
        IZoneAttributesUIModelsService attributes,
        IUICurrencyService currency,
        ImprovementModelServices services,
        ILog log)
    {
        _improvements = improvements ?? throw new ArgumentNullException(nameof(improvements));
        _zones = zones ?? throw new ArgumentNullException(nameof(zones));
        _attributes = attributes ?? throw new ArgumentNullException(nameof(attributes));
        _currency = currency ?? throw new ArgumentNullException(nameof(currency));
        _services = services ?? throw new ArgumentNullException(nameof(services));
        // Read only after the null check on services, so a null bundle throws
        // ArgumentNullException and not a NullReferenceException here.
        _assets = services.Assets;
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    public IZoneImprovementsUIModel GetImprovementsForZone(string zoneId)
    {
        // The cast gives null both for an id that finds nothing and for a zone that is not an
        // ICafeZone.
        var zone = _zones.Find(zoneId) as ICafeZone;
        var models = new List<IZoneImprovementMiniUIModel>();
        if (zone is not null)
        {
            // Added before the improvements so that the zone's own entry leads: with three
            // improvements the list holds four entries.
            models.Add(new ZoneLevelImprovementMiniUIModel(zone, _assets));
        }
        else
        {
            _log.Error(UILog.Tag, "#IMPROVEMENTS# no cafe zone with id = " + zoneId);
        }

        // Runs even when no cafe zone was found; the entries then receive a null zone and the list
        // has no leading zone entry.
        if (_improvements.HasImprovements(zoneId))
        {
            var improvements = _improvements.GetImprovementsForZone(zoneId);
            for (var i = 0; i < improvements.Count; i++)
            {
                models.Add(new ZoneImprovementMiniUIModel(improvements[i], zone, _currency, _services.Requirements, _assets));
            }
        }

        return new ZoneImprovementsUIModel(models);
    }

    public IZoneImprovementUIModel? GetImprovement(string improvementId)
    {
        IImprovement? improvement = _improvements.GetImprovement(improvementId);
        if (improvement is null)
        {
            _log.Error(UILog.Tag, "#IMPROVEMENTS# no improvement with id = " + improvementId);
            return null;
        }

        var zone = _zones.Find(improvement.ZoneId) as ICafeZone;
        var attribute = _attributes.GetAttribute(improvement.ZoneId, improvement.BonusId);
        var zoneType = zone?.ZoneType;
        // The bonus and the zone's kind decide the model together: PRODUCE_MONEY in a Parking zone
        // gets the flat model, while the same bonus in an Oven falls through to the general one.
        if (improvement.BonusId == PRODUCE_MONEY && zoneType == ZoneTypes.Parking)
        {
            return new FlatProduceMoneyImprovementUIModel(improvement, zone, attribute, _services);
        }

        // A missing zone has a null type, which differs from Oven, so PRODUCE_DURATION without a
        // zone also takes this branch.
        if (improvement.BonusId == PRODUCE_DURATION && zoneType != ZoneTypes.Oven)
        {
            return new TimeReductionImprovementUIModel(improvement, zone, attribute, _services);
        }

        return new ZoneImprovementUIModel(improvement, zone, attribute, _services);
    }
}
