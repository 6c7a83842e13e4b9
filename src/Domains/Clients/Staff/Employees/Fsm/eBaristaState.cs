namespace Cafe.Domains.Clients.Staff.Employees.Fsm;

public enum eBaristaState
{
    Selector = 0,
}
