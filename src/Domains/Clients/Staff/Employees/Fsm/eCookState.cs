/*
 * Names the cook's one state, which is also the enum's default.
 */
namespace Cafe.Domains.Clients.Staff.Employees.Fsm;

public enum eCookState
{
    Selector = 0,
}
