using Cafe.Domains.Zones.Common;
using Cafe.Domains.Zones.Module;
using Cafe.Domains.Zones.Primary;
using Cafe.Domains.Zones.Secondary;
using Cafe.Domains.Zones.Services;
using Cafe.Domains.Zones.Slots;
using Cafe.Engine.Randomness;
using Cafe.Game.StaticData;
using Cafe.Modules.TimedJobs;

namespace Cafe.Domains.Zones.Tests.Fixtures;

/// <summary>Generic zones wired by hand over in-code templates, for tests of the zone module without a scene.</summary>
public sealed class ZoneKit : IZoneStaticModelsService
{
    private readonly Dictionary<string, ZoneStaticModel> _templates = [];

    public ZoneKit(float[]? speedFactors = null)
    {
        Settings = new ZoneDefaultSettings { buildSpeedFactors = speedFactors ?? [1f] };
        Jobs = new TimedJobsSystem(new TimedJobModelDefaultFactory(), new TimedJobControllerDefaultFactory((model, speed, listener) => new TimedJobController(model, speed, listener)));
        Services = new ZoneControllerServices(
            Settings,
            zone => new ZoneBuildSubController(zone, Settings, new ZoneBuildJobViewsDefaultPool(), Log, Listener),
            zone => new ZoneHierarchySubController(zone),
            zone => new ZoneSlotsSubController(zone, new SlotControllerDefaultFactory(), Random),
            zone => new ZoneTimedJobsSubController(zone, Jobs, new ZoneTimedJobEffectsDefaultService(), Log),
            Log);
        System = new ZonesSystem(new ZoneModelDefaultFactory(this), new ZoneControllerDefaultFactory(Services));
    }

    public RecordingLog Log { get; } = new();

    public IRandom Random { get; } = new SeededRandom(7);

    public RecordingZonesListener Listener { get; } = new();

    public ZoneDefaultSettings Settings { get; }

    public TimedJobsSystem Jobs { get; }

    public ZoneControllerServices Services { get; }

    public ZonesSystem System { get; }

    public ZoneStaticModel Template(string id, int maxLevel = 5, float[]? buildDuration = null, string zoneType = "Room", bool manualLoad = false)
    {
        var template = new ZoneStaticModel
        {
            id = id,
            maxLevel = maxLevel,
            buildDuration = buildDuration ?? [],
            zoneType = zoneType,
            manualLoad = manualLoad,
        };
        _templates[id] = template;
        return template;
    }

    /// <summary>A registered zone bound to a fake view, at <paramref name="level"/>.</summary>
    public (ZoneController Zone, FakeZoneView View) Zone(string id, string templateId, int level = 0, FakeZoneView? parentView = null)
    {
        var view = new FakeZoneView(id, templateId, level, parentView);
        var zone = System.Create(id, templateId) ?? throw new InvalidOperationException("no template " + templateId);
        zone.Model.level = level;
        zone.BindView(view);
        return (zone, view);
    }

    public void ResolveHierarchy() => new ZonesHierarchyDefaultService(System).ResolveHierarchy();

    public ZoneStaticModel? FindZoneStaticModel(string templateId) => _templates.GetValueOrDefault(templateId);
}
