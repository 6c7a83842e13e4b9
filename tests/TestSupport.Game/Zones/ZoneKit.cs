/*
 * Composes the zone module with in-code templates and serves as its template source itself. A test
 * first registers a template, then creates zones from it, each bound to a fake view, and resolves
 * the hierarchy when parents matter. Events, log lines and timed jobs are reachable through the
 * kit's own properties.
 */
using Autofac;
using Cafe.Domains.Zones.Common;
using Cafe.Domains.Zones.Installer;
using Cafe.Domains.Zones.Module;
using Cafe.Domains.Zones.Primary;
using Cafe.Domains.Zones.Secondary;
using Cafe.Engine.Logging;
using Cafe.Engine.Randomness;
using Cafe.Game.StaticData;
using Cafe.Modules.TimedJobs;

namespace Cafe.Domains.Zones.Tests.Fixtures;

/// <summary>
/// Generic zones over in-code templates, for tests of the zone module without a scene: the zone module's own
/// installers with this kit's templates, log, random, listener and timed jobs.
/// </summary>
public sealed class ZoneKit : IZoneStaticModelsService
{
    private readonly Dictionary<string, ZoneStaticModel> _templates = [];
    private readonly IZonesHierarchyService _hierarchy;

    public ZoneKit(float[]? speedFactors = null)
    {
        // Created by hand rather than by an installer, so that the kit and the container share
        // this one instance.
        Jobs = new TimedJobsSystem(new TimedJobModelDefaultFactory(), new TimedJobControllerDefaultFactory((model, speed, listener) => new TimedJobController(model, speed, listener)));
        var builder = new ContainerBuilder();
        new ZonesModuleInstaller().Install(builder);
        new ZonesGameDefaultInstaller().Install(builder);
        // The kit registers itself, and its templates are looked up on request, so they can be
        // added after the container is built. Coming after the installers, these registrations win
        // over earlier ones of the same service.
        builder.RegisterInstance(this).As<IZoneStaticModelsService>();
        builder.RegisterInstance(Log).As<ILog>();
        builder.RegisterInstance(Random).As<IRandom>();
        builder.RegisterInstance(Listener).As<IZonesEventsListenerProxy>();
        builder.RegisterInstance(Jobs).As<ITimedJobsSystem>();
        // Without given factors there is a single factor of 1.
        builder.RegisterInstance(new ZoneDefaultSettings { buildSpeedFactors = speedFactors ?? [1f] }).As<IZoneSettings>();
        var container = builder.Build();
        System = container.Resolve<IZonesSystem>();
        _hierarchy = container.Resolve<IZonesHierarchyService>();
    }

    public RecordingLog Log { get; } = new();

    public IRandom Random { get; } = new SeededRandom(7);

    public RecordingZonesListener Listener { get; } = new();

    public TimedJobsSystem Jobs { get; }

    public IZonesSystem System { get; }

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
        // Registering an id again replaces the earlier template for later lookups.
        _templates[id] = template;
        return template;
    }

    /// <summary>A registered zone bound to a fake view, at <paramref name="level"/>.</summary>
    public (ZoneController Zone, FakeZoneView View) Zone(string id, string templateId, int level = 0, FakeZoneView? parentView = null)
    {
        var view = new FakeZoneView(id, templateId, level, parentView);
        // The template must be registered beforehand; a null result becomes an exception naming
        // it.
        var zone = System.Create(id, templateId) ?? throw new InvalidOperationException("no template " + templateId);
        // Set before binding, so the view is bound to a model already at the level the view
        // reports as its initial one.
        zone.Model.level = level;
        zone.BindView(view);
        return (zone, view);
    }

    /// <summary>
    /// Creating a zone does not do this, even with a parent view; call it once the related zones
    /// exist.
    /// </summary>
    public void ResolveHierarchy() => _hierarchy.ResolveHierarchy();

    /// <summary>
    /// Gives null for an unregistered id instead of throwing.
    /// </summary>
    public ZoneStaticModel? FindZoneStaticModel(string templateId) => _templates.GetValueOrDefault(templateId);
}
