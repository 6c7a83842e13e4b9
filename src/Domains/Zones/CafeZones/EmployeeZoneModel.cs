namespace Cafe.Domains.Zones.CafeZones;

/// <summary>The model of a zone worked by employees: how many it holds at its present level.</summary>
public class EmployeeZoneModel(string id, CafeZoneStaticModel template) : CafeZoneModel(id, template)
{
    public int MaxEmployees => Module.ZoneLevels.GetValueFromArray(StaticModel.MaxWorkers, level);
}
