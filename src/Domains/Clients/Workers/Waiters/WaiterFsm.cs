using Cafe.Domains.People.Runtime.Fsm;

namespace Cafe.Domains.Clients.Workers.Waiters;

/// <summary>The state-machine component on a waiter's view.</summary>
public sealed class WaiterFsm : PeopleFsm<eWaiterState>
{
}
