using Cafe.Domains.Zones.Common;

namespace Cafe.Domains.Production.Kitchen;

/// <summary>A converter's record: the employee zone's fields, the product, its finished units and the ingredients held.</summary>
internal class KitchenConverterSaveModel : EmployeeZoneSaveModel
{
    public string? outputItemId { get; set; }

    public int outputAmount { get; set; }

    public Dictionary<string, int> inputItems { get; set; } = new(StringComparer.Ordinal);
}
