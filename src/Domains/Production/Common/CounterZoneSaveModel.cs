using Cafe.Domains.Zones.Common;

namespace Cafe.Domains.Production.Common;

/// <summary>The counter's record: the employee zone's fields and its displays, empty ones included.</summary>
public class CounterZoneSaveModel : EmployeeZoneSaveModel
{
    public List<CounterProductDisplaySaveModel> displays { get; set; } = [];
}
