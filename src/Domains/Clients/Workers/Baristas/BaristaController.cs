using Cafe.Domains.Clients.Staff.Employees;
using Cafe.Domains.People.CafePeople;

namespace Cafe.Domains.Clients.Workers.Baristas;

/// <summary>An employee at one of the counter's desks; the counter clears the desk and the barista forgets it.</summary>
public class BaristaController(CafePeopleModel model, CafePeopleControllerServices people, EmployeeControllerServices services)
    : EmployeeController(model, people, services)
{
    public BaristaModel? BaristaModel => Model as BaristaModel;

    public string? AssignedDeskId => BaristaModel is { AssignedDeskId: { Length: > 0 } desk } ? desk : null;

    public void AssignDesk(string deskId)
    {
        if (BaristaModel is { } model)
        {
            model.AssignedDeskId = deskId ?? string.Empty;
        }
    }

    public override void OnEmployeeFreeFromZone()
    {
        base.OnEmployeeFreeFromZone();
        AssignDesk(string.Empty);
    }
}
