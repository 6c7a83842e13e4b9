using Cafe.UI.Models.Zones.Attributes;

namespace Cafe.UI.Screens.Zones.Composition;

/// <summary>Reaches the attribute models only when a screen first asks.</summary>
public sealed class LazyZoneAttributesUIModelsService(Lazy<IZoneAttributesUIModelsService> inner) : IZoneAttributesUIModelsService
{
    public IReadOnlyList<IAttributeUIModel> GetAttributes(string zoneId) => inner.Value.GetAttributes(zoneId);

    public IAttributeUIModel GetAttribute(string zoneId, string attributeId) => inner.Value.GetAttribute(zoneId, attributeId);
}
