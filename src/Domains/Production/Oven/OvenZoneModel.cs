using Cafe.Domains.Zones.CafeZones;

namespace Cafe.Domains.Production.Oven;

/// <summary>The oven: which employee works it and whether that cook stands at it now.</summary>
public class OvenZoneModel(string id, CafeZoneStaticModel template) : EmployeeZoneModel(id, template)
{
    public const int NoWorker = -1;

    public int WorkerId { get; set; } = NoWorker;

    /// <summary>Set by the cook's state while it stands at the oven; not saved.</summary>
    public bool HasOperator { get; set; }

    public bool HasWorker => WorkerId != NoWorker;
}
