/*
 * Finds the binding for the model's controller type, lets it build the controller within the
 * lifetime scope, and injects the controller before handing it over. A model that is not a
 * CafeZoneModel is refused with an ArgumentException, while an unknown controller type is only
 * logged and served by the table's default binding, so the zone still gets a controller.
 */
using Autofac;
using Cafe.Engine.Composition;
using Cafe.Domains.Zones.Module;
using Cafe.Domains.Zones.Primary;
using Cafe.Engine.Logging;

namespace Cafe.Domains.Zones.CafeZones;

/// <summary>Makes a zone's controller of the class its template's controller type names.</summary>
internal sealed class CafeZoneControllerFactory(ZoneClassTable classes, ILifetimeScope scope, ILog log) : IZoneControllerFactory
{
    private readonly CheckedInjection _injection = CheckedInjection.Of(scope);

    public ZoneController Create(ZoneModel model)
    {
        ArgumentNullException.ThrowIfNull(model);
        if (model is not CafeZoneModel cafeModel)
        {
            throw new ArgumentException($"Zone '{model.id}' has a model of class {model.GetType().Name}, not a cafe zone model", nameof(model));
        }

        var type = cafeModel.StaticModel.ControllerType;
        var binding = classes.Find(type);
        if (binding == null)
        {
            log.Error(ZonesLog.TAG, "Unhandled controllerType = " + type + ", using default controller");
            binding = classes.Default;
        }

        var controller = binding.CreateController(scope, cafeModel);
        _injection.Inject(scope, controller, model.id, static id => "the controller of zone " + id);
        return controller;
    }
}
