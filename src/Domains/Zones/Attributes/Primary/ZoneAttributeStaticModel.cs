namespace Cafe.Domains.Zones.Attributes.Primary;

/// <summary>A display attribute that a zone improvement raises; its id is the improvement's bonus id.</summary>
public sealed record ZoneAttributeStaticModel(string Id, string Format, string DeltaFormat, string Icon, string LocalizationKey);
