using Cafe.Domains.Zones.Primary;
using Cafe.Domains.Zones.Secondary;
using Cafe.Engine.Logging;
using Cafe.Engine.Scene;

namespace Cafe.Domains.Zones.Module;

/// <summary>Turns each zone view of the scene into a registered zone bound to it.</summary>
internal sealed class ZonesCreationDefaultService(
    IZonesInSceneService zonesInScene, IZonesSystem zonesSystem, ILog log, IComponentInjector? injector = null) : IZonesCreationService
{
    public void Create()
    {
        var views = zonesInScene.FindZoneViewsInScene();
        for (var i = 0; i < views.Count; i++)
        {
            var view = views[i];
            if (injector != null && view is Component component)
            {
                injector.Inject(component);
            }

            view.Initialize();
            if (zonesSystem.Find(view.Id) is { baseView: not null })
            {
                // A second view under an id already bound would silently take the zone from the first.
                log.Error(ZoneController.TAG, "Two zone views share the id " + view.Id + "; the second is left unbound");
                continue;
            }

            var zone = zonesSystem.Create(view.Id, view.TemplateId);
            if (zone == null)
            {
                log.Error(ZoneController.TAG, "Failed to create controller for zone view " + view.Id);
                continue;
            }

            if (view.InitialLevel > 0)
            {
                zone.Model.level = view.InitialLevel;
            }

            zone.BindView(view);
        }
    }
}
