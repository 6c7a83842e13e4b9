/*
 * Hands out zone models for the screens, each a new object around the live zone and the services
 * it needs. The methods that take an id go through Find, which does the lookup and the logging,
 * while GetBusyBuilder picks its zone from those under construction. No model is cached, so
 * callers keep the one they received; it goes on reading the zone's current state.
 */
using Cafe.Core.Assets;
using Cafe.Core.Localization;
using Cafe.Domains.Economy.Requirements.Primary;
using Cafe.Domains.Economy.Sales.Primary;
using Cafe.Domains.Zones.Builders.Primary;
using Cafe.Domains.Zones.Primary;
using Cafe.Engine.Logging;
using Cafe.UI.Common;

namespace Cafe.UI.Models.Zones;

/// <summary>
/// Makes the zone models around the live zone controllers. A zone id that names no cafe zone gives no model
/// (logged), so that a screen opened with a stale id shows nothing rather than failing.
/// </summary>
public sealed class ZonesUIModelService : IZonesUIModelService
{
    private readonly IZonesSystem _zones;
    private readonly IAssetProvider _assets;
    private readonly ITimeToGemsService _timeToGems;
    private readonly IRequirementsSystem _requirements;
    private readonly IBuildersService _builders;
    private readonly ILocalizationService _texts;
    private readonly ILog _log;

    public ZonesUIModelService(
        IZonesSystem zones,
        IAssetProvider assets,
        ITimeToGemsService timeToGems,
        IRequirementsSystem requirements,
        IBuildersService builders,
        ILocalizationService texts,
        ILog log)
    {
        _zones = zones ?? throw new ArgumentNullException(nameof(zones));
        _assets = assets ?? throw new ArgumentNullException(nameof(assets));
        _timeToGems = timeToGems ?? throw new ArgumentNullException(nameof(timeToGems));
        _requirements = requirements ?? throw new ArgumentNullException(nameof(requirements));
        _builders = builders ?? throw new ArgumentNullException(nameof(builders));
        _texts = texts ?? throw new ArgumentNullException(nameof(texts));
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    /// <summary>
    /// Find has already logged a miss, so the null branch here and in the other getters stays
    /// silent.
    /// </summary>
    public IZoneNotBuiltUIModel? GetZoneNotBuiltModel(string zoneId) =>
        Find(zoneId) is { } zone ? new ZoneNotBuiltUIModel(zone, _timeToGems, _requirements, _assets, _texts) : null;

    public IZoneTitleUIModel? GetZoneTitleModel(string zoneId) =>
        Find(zoneId) is { } zone ? new ZoneTitleUIModel(zone, _texts) : null;

    public IZoneExpandUIModel? GetZoneExpansionModel(string zoneId) =>
        Find(zoneId) is { } zone ? new ZoneExpandUIModel(zone, _timeToGems, _requirements, _texts) : null;

    /// <summary>
    /// Chooses the construction that will finish first and wraps it in a builder model. Gives null,
    /// with an error in the log, when nothing is being built, so callers should ask only while a
    /// construction runs.
    /// </summary>
    public IBuildersUIModel? GetBusyBuilder()
    {
        var building = _zones.Find<ICafeZone>(static zone => zone.Construction.IsBuilding);
        // Must come before the first element is read below, as an empty list would throw there.
        if (building.Count == 0)
        {
            _log.Error(UILog.Tag, "Trying to find a busy builder when no zones are in state IsBuilding.");
            return null;
        }

        // The first of the shortest: equal times keep the registry's order.
        var first = building[0];
        // Starts at 1 because element 0 is already the candidate.
        for (var i = 1; i < building.Count; i++)
        {
            // The strict comparison keeps the earlier zone on a tie: with 30, 10 and 10 seconds
            // left the second zone wins, and the third does not replace it.
            if (building[i].Construction.RemainingTime < first.Construction.RemainingTime)
            {
                first = building[i];
            }
        }

        // The builder model gets the zone itself, not the time compared above.
        return new BuildersUIModel(first, _timeToGems, _builders, _texts);
    }

    /// <summary>The extend control's model of a zone, for the lists that show one per zone.</summary>
    public ExtendButtonUIModel? GetExtendButtonModel(string zoneId) =>
        Find(zoneId) is { } zone ? new ExtendButtonUIModel(zone, _timeToGems) : null;

    /// <summary>
    /// The one place where an id becomes a cafe zone. An unknown id and a zone of another kind end
    /// the same way, with an error in the log and null.
    /// </summary>
    private ICafeZone? Find(string zoneId)
    {
        if (_zones.Find(zoneId) is ICafeZone zone)
        {
            return zone;
        }

        _log.Error(UILog.Tag, "#ZONES# no cafe zone with id = " + zoneId);
        return null;
    }
}
