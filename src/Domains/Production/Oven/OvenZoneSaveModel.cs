using Cafe.Domains.Zones.Common;

namespace Cafe.Domains.Production.Oven;

/// <summary>The oven's record: the employee zone's fields and the delivered ingredients by category.</summary>
internal class OvenZoneSaveModel : EmployeeZoneSaveModel
{
    public Dictionary<string, int> ingredients { get; set; } = new(StringComparer.Ordinal);
}
