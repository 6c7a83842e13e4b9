namespace Cafe.Domains.Clients.Workers.Waiters;

public enum eWaiterState
{
    Selector = 0,
}
