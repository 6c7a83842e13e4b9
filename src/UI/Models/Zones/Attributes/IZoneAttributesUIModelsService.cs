namespace Cafe.UI.Models.Zones.Attributes;

/// <summary>The attribute models of a zone; each call makes new ones.</summary>
public interface IZoneAttributesUIModelsService
{
    /// <summary>One model per attribute of the zone, in the order its static data lists them.</summary>
    IReadOnlyList<IAttributeUIModel> GetAttributes(string zoneId);

    IAttributeUIModel GetAttribute(string zoneId, string attributeId);
}
