using Cafe.Domains.Zones.CafeZones;
using Cafe.Domains.Zones.Primary;

namespace Cafe.Domains.Zones.Secondary;

/// <summary>What a model is made from: the zone's id, its own copy of the template, and the rows a model may look up by zone id.</summary>
public sealed record ZoneModelRequest(string ZoneId, CafeZoneStaticModel Template, ICafeZoneStaticModelRepository Repository);
