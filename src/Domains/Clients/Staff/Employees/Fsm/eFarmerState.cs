/*
 * Names the farmer's one state, which is also the enum's default.
 */
namespace Cafe.Domains.Clients.Staff.Employees.Fsm;

public enum eFarmerState
{
    Selector = 0,
}
