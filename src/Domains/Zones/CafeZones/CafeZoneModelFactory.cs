/*
 * Finds the row of a template id, copies it into a new template and has the binding for its
 * controller type build the model, which is injected before it is returned. A missing row gives
 * null, while an unknown controller type is logged and falls back to the default binding.
 */
using Autofac;
using Cafe.Domains.Zones.Secondary;
using Cafe.Engine.Composition;
using Cafe.Domains.Zones.Module;
using Cafe.Domains.Zones.Primary;
using Cafe.Engine.Logging;

namespace Cafe.Domains.Zones.CafeZones;

/// <summary>Makes a zone's model of the class its template's controller type names, over a fresh copy of the template.</summary>
internal sealed class CafeZoneModelFactory(ICafeZoneStaticModelRepository repository, ZoneClassTable classes, ILifetimeScope scope, ILog log) : IZoneModelFactory
{
    private readonly CheckedInjection _injection = CheckedInjection.Of(scope);

    public ZoneModel? Create(string id, string templateId)
    {
        var record = repository.GetZone(templateId);
        if (record == null)
        {
            log.Info(ZonesLog.TAG, "Static model not found for id:" + id + " and templateId:" + templateId);
            return null;
        }

        var template = CafeZoneStaticModel.Transform(record, IndexOf(record));
        var binding = classes.Find(template.ControllerType);
        if (binding == null)
        {
            log.Error(ZonesLog.TAG, "Unhandled controllerType = " + template.ControllerType + ", using default model");
            binding = classes.Default;
        }

        var model = binding.CreateModel(new ZoneModelRequest(id, template, repository));
        _injection.Inject(scope, model, id, static id => "the model of zone " + id);
        return model;
    }

    /// <summary>
    /// Compares by reference, not by id, so the record must be the very object the repository
    /// lists; otherwise the index is -1. The first row has index 0.
    /// </summary>
    private int IndexOf(object record)
    {
        var ordered = repository.ZonesOrdered();
        for (var i = 0; i < ordered.Length; i++)
        {
            if (ReferenceEquals(ordered[i], record))
            {
                return i;
            }
        }

        return -1;
    }
}
