/*
 * Creates a zone model, at level 0, from the template found by id. A template that is not found
 * gives null, so callers must check.
 */
using Cafe.Domains.Zones.Primary;
using Cafe.Domains.Zones.Secondary;

namespace Cafe.Domains.Zones.Module;

internal sealed class ZoneModelDefaultFactory(IZoneStaticModelsService staticModels) : IZoneModelFactory
{
    public ZoneModel? Create(string id, string templateId)
    {
        var template = staticModels.FindZoneStaticModel(templateId);
        return template == null ? null : new ZoneModel(id, template);
    }
}
