/*
 * Turns the static zone attribute rows into models once and answers lookups from that dictionary.
 * GetAttribute logs an unknown id, while reading Attributes directly lets a caller probe for one
 * silently, as ZoneAttributesService does.
 */
using Cafe.Domains.Zones.Attributes.Primary;
using Cafe.Engine.Logging;
using Cafe.Game.StaticData;

namespace Cafe.Domains.Zones.Attributes;

/// <summary>The zone attribute rows by id, made on first use and kept for the scene.</summary>
internal sealed class ZoneAttributesRepository(CafeGameStaticModel staticData, ILog log) : IZoneAttributesRepository
{
    /// <summary>
    /// Null until the first read; rows changed after that are not seen.
    /// </summary>
    private Dictionary<string, ZoneAttributeStaticModel>? _attributes;

    public IReadOnlyDictionary<string, ZoneAttributeStaticModel> Attributes => _attributes ??= Build();

    public ZoneAttributeStaticModel? GetAttribute(string id)
    {
        if (Attributes.TryGetValue(id, out var attribute))
        {
            return attribute;
        }

        log.Error(ZonesLog.TAG, "Could not find any attribute with id = " + id);
        return null;
    }

    private Dictionary<string, ZoneAttributeStaticModel> Build()
    {
        // Ids match by exact case, and a repeated id keeps its last row.
        var result = new Dictionary<string, ZoneAttributeStaticModel>(StringComparer.Ordinal);
        foreach (var row in staticData.zoneAttributes.Values)
        {
            result[row.id] = new ZoneAttributeStaticModel(row.id, row.format, row.deltaFormat, row.icon, row.localizationKey);
        }

        return result;
    }
}
