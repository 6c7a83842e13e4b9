/*
 * Joins a zone's current level to its cafe template and looks up build costs there by level,
 * through ZoneLevels.
 */
using Cafe.Domains.Zones.Module;

namespace Cafe.Domains.Zones.CafeZones;

public class CafeZoneModel(string id, CafeZoneStaticModel template) : ZoneModel(id, template)
{
    public CafeZoneStaticModel StaticModel { get; } = template;

    public string Id => id;

    public int NextLevel => level + 1;

    public float GetBuildCost(int forLevel) => ZoneLevels.GetValueFromArray(StaticModel.BuildCost, forLevel);
}
