namespace Cafe.Domains.Zones.CafeZones;

/// <summary>How much of one item category a zone stores.</summary>
public sealed record StorageStaticModel(string Id, string Zone, string ItemCategory, int Amount);
