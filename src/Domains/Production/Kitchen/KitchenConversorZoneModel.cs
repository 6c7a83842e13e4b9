using Cafe.Domains.Zones.CafeZones;

namespace Cafe.Domains.Production.Kitchen;

/// <summary>A kitchen converter: one product category for life, the product chosen in it, and the cook at the machine.</summary>
public class KitchenConversorZoneModel : EmployeeZoneModel
{
    public const int NoWorker = -1;

    public KitchenConversorZoneModel(string id, CafeZoneStaticModel template, string itemCategory)
        : base(id, template)
    {
        ItemCategory = itemCategory ?? string.Empty;
    }

    public string? ItemId { get; set; }

    public string ItemCategory { get; }

    public bool HasOperator { get; set; }

    public int WorkerId { get; set; } = NoWorker;

    public bool HasItem => !string.IsNullOrEmpty(ItemId);
}
