using Cafe.Domains.Zones.Common;

namespace Cafe.Domains.Production.Common;

/// <summary>A converter's record: the employee zone's fields, the product, its finished units and the ingredients held.</summary>
[ZoneRecordTag("Cafe.Domains.Production.Kitchen.KitchenConverterSaveModel")]
internal class KitchenConverterSaveModel : EmployeeZoneSaveModel
{
    public string? outputItemId { get; set; }

    public int outputAmount { get; set; }

    public Dictionary<string, int> inputItems { get; set; } = new(StringComparer.Ordinal);
}
