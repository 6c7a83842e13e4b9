/*
 * Defines a waiter state enumeration whose single value, Selector, is 0.
 */
namespace Cafe.Domains.Clients.Workers.Waiters;

internal enum eWaiterState
{
    Selector = 0,
}
