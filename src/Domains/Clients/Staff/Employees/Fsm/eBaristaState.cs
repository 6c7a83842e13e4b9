/*
 * Gives BaristaFsm its state type; the lone state, 0, is the default.
 */
namespace Cafe.Domains.Clients.Staff.Employees.Fsm;

internal enum eBaristaState
{
    Selector = 0,
}
