using Cafe.Domains.Zones.CafeZones;

namespace Cafe.Domains.Production.Desks;

/// <summary>A desk's live state: who serves and who is served. Neither is saved; both are placed again after a load.</summary>
public sealed class CounterDeskZoneModel : CafeZoneModel
{
    public const int NONE = -1;

    public CounterDeskZoneModel(string id, CafeZoneStaticModel template)
        : base(id, template)
    {
    }

    public int AssignedBaristaId { get; set; } = NONE;

    public int AssignedClientId { get; set; } = NONE;
}
