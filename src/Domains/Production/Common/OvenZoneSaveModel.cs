using Cafe.Domains.Zones.Common;

namespace Cafe.Domains.Production.Common;

/// <summary>The oven's record: the employee zone's fields and the delivered ingredients by category.</summary>
[ZoneRecordTag("Cafe.Domains.Production.Oven.OvenZoneSaveModel")]
internal class OvenZoneSaveModel : EmployeeZoneSaveModel
{
    public Dictionary<string, int> ingredients { get; set; } = new(StringComparer.Ordinal);
}
