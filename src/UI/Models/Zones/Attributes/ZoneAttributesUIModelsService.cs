/*
 * Chooses, for a zone and an attribute id, the model that computes and formats the attribute's
 * value. GetAttributes walks the zone's records and sends each id through GetAttribute, which
 * finds the record again, tries the optional production sources and then goes to a switch on id
 * and zone type. What neither covers is logged and becomes a default model, so callers get a model
 * rather than null.
 */
using Cafe.Core.Globals;
using Cafe.Domains.Production.Kitchen.Primary;
using Cafe.Domains.Zones.Attributes.Primary;
using Cafe.Domains.Zones.Common;
using Cafe.Domains.Zones.Primary;
using Cafe.Engine.Logging;
using Cafe.UI.Common;

namespace Cafe.UI.Models.Zones.Attributes;

/// <summary>
/// Picks the attribute model by the attribute's id and the zone's type. A pair that no model covers, or an id
/// without a record, gives the empty model after an error log, so that one gap in the data leaves one blank line.
/// </summary>
public sealed class ZoneAttributesUIModelsService : IZoneAttributesUIModelsService
{
    public const string PARKING_INITIAL_SLOTS = "PARKING_INITIAL_SLOTS";

    private readonly IZonesSystem _zones;
    private readonly IZoneAttributesService _attributes;
    private readonly IGlobalsSystem _globals;
    private readonly ZoneAttributeServices _services;
    private readonly ILog _log;
    /// <summary>
    /// Null when no production sources are supplied; a pair that only Production covers, such as
    /// PRODUCE_DURATION of a Plot, then ends in the error log and the default model.
    /// </summary>
    private readonly ProductionAttributeSources? _production;

    public ZoneAttributesUIModelsService(
        IZonesSystem zones, IZoneAttributesService attributes, IGlobalsSystem globals, ZoneAttributeServices services, ILog log, ProductionAttributeSources? production = null)
    {
        _production = production;
        _zones = zones ?? throw new ArgumentNullException(nameof(zones));
        _attributes = attributes ?? throw new ArgumentNullException(nameof(attributes));
        _globals = globals ?? throw new ArgumentNullException(nameof(globals));
        _services = services ?? throw new ArgumentNullException(nameof(services));
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    /// <summary>
    /// Keeps the order and the count of the zone's records. GetAttribute looks each id up again, so
    /// two records with one id would both be built from the first.
    /// </summary>
    public IReadOnlyList<IAttributeUIModel> GetAttributes(string zoneId)
    {
        var models = new List<IAttributeUIModel>();
        foreach (var attribute in _attributes.GetAttributesForZone(zoneId))
        {
            models.Add(GetAttribute(zoneId, attribute.Id));
        }

        return models;
    }

    public IAttributeUIModel GetAttribute(string zoneId, string attributeId)
    {
        var attribute = FindOfZone(zoneId, attributeId);
        if (attribute is null)
        {
            // An improvement whose bonus has no display row: the line stays blank, the rest of the menu reads.
            _log.Warning(UILog.Tag, "#ZONES# no zone attribute with id = " + attributeId + " for zone " + zoneId);
            return new DefaultZoneAttributeUIModel(zoneId, new ZoneAttributeStaticModel(attributeId, string.Empty, string.Empty, string.Empty, string.Empty), _services);
        }

        var zone = _zones.Find(zoneId);
        // A zone that is missing, or is no ICafeZone, does not stop the lookup: it goes on with an
        // empty type, and ids without a type guard, such as WORK_SPEED, still get their model.
        var zoneType = (zone as ICafeZone)?.ZoneType ?? string.Empty;
        // Production is asked before the switch, so its pairs win, and a null answer lets the
        // switch decide. STORAGE_AMOUNT of a KitchenConverter depends on this step, because the
        // switch shuts that type out.
        if (_production is { } production && Production(zoneId, zone, zoneType, attribute, production) is { } model)
        {
            return model;
        }

        switch (attribute.Id)
        {
            case "STORAGE_AMOUNT" when zoneType != ZoneTypes.KitchenConverter:
                return new StorageAttributeUIModel(zoneId, attribute, _services);
            // A when guard belongs to its own label only, not to the labels stacked with it:
            // SEATS_AMOUNT gives the percentage model for any zone type, PRODUCE_MONEY only for
            // Table, Counter and KitchenConverter. PRODUCE_MONEY of an Oven matches nothing and is
            // logged below.
            case "DISPLAY_SLOTS_AMOUNT":
            case "WORK_SPEED":
            case "SEATS_AMOUNT":
            case "PRODUCE_EXTRA":
            case "SATISFACTION_AMOUNT":
            case "PRODUCE_MONEY" when zoneType == ZoneTypes.Table:
            case "PRODUCE_MONEY" when zoneType == ZoneTypes.Counter:
            case "PRODUCE_MONEY" when zoneType == ZoneTypes.KitchenConverter:
            case "TAG_PROBABILITY" when zoneType == ZoneTypes.Oven:
            case "PRODUCE_DURATION" when zoneType == ZoneTypes.Oven:
                return new ZonePercentageZoneAttributeUIModel(zoneId, attribute, _services);
            case "PRODUCE_AMOUNT" when zoneType == ZoneTypes.Oven:
            case "CARRY_CAPACITY_RAW_MATERIAL":
                // With a base of 0 the count is the bonus alone, cut to whole units: a bonus of
                // 2.9 reads 2.
                return new ZoneFlatZoneAttributeUIModel(zoneId, attribute, _services, 0);
            case "INPUT_STORAGE_AMOUNT" when zoneType == ZoneTypes.KitchenConverter:
                return new KitchenInputStorageAttributeUIModel(zoneId, attribute, _services);
            case "SLOTS_AMOUNT" when zoneType == ZoneTypes.Parking:
                // The starting slots are read once, when the model is made, while the bonus is
                // read on each access: 4 initial slots and a bonus of 2 show 6.
                return new ZoneFlatZoneAttributeUIModel(zoneId, attribute, _services, _globals.GetInt(PARKING_INITIAL_SLOTS));
        }

        _log.Error(UILog.Tag, attribute.Id + " - NOT IMPLEMENTED");
        return new DefaultZoneAttributeUIModel(zoneId, attribute, _services);
    }

    /// <summary>The attributes whose values come from the kitchen, the garden or the parking rather than from bonuses alone.</summary>
    private IAttributeUIModel? Production(string zoneId, IZone? zone, string zoneType, ZoneAttributeStaticModel attribute, ProductionAttributeSources production) =>
        (attribute.Id, zoneType) switch
        {
            ("STORAGE_AMOUNT", ZoneTypes.KitchenConverter) =>
                new ZoneFlatZoneAttributeUIModel(zoneId, attribute, _services, (zone as IKitchenConverterZone)?.GetBaseOutputCapacity() ?? 0),
            ("PRODUCE_DURATION", ZoneTypes.KitchenConverter) =>
                new KitchenProduceDurationAttributeUIModel(zoneId, attribute, _services, zone as IKitchenConverterZone, production),
            ("PRODUCE_AMOUNT", ZoneTypes.Plot) => new GardenProduceAmountAttributeUIModel(zoneId, attribute, _services, production),
            ("PRODUCE_DURATION", ZoneTypes.Plot) => new GardenProduceDurationAttributeUIModel(zoneId, attribute, _services, production),
            ("PRODUCE_MONEY", ZoneTypes.Parking) => new ParkingProduceMoneyAttributeUIModel(zoneId, attribute, _services, production),
            _ => null,
        };

    /// <summary>
    /// Searches only the records of this zone, so an id they lack counts as missing even if another
    /// zone has it. The match is case-sensitive and the first one wins.
    /// </summary>
    private ZoneAttributeStaticModel? FindOfZone(string zoneId, string attributeId)
    {
        foreach (var attribute in _attributes.GetAttributesForZone(zoneId))
        {
            if (attribute.Id == attributeId)
            {
                return attribute;
            }
        }

        return null;
    }
}
