namespace Cafe.Domains.Zones.Common;

public class WarehouseZoneSaveModel : CafeZoneSaveModel
{
    /// <summary>The shelf's stock, item id to amount.</summary>
    public Dictionary<string, int>? storageSaveModel;
}
