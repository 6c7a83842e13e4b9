using Cafe.Domains.People.Runtime.Fsm.Primary;

namespace Cafe.Domains.Clients.Workers.Waiters;

/// <summary>The state-machine component on a waiter's view.</summary>
internal sealed class WaiterFsm : PeopleFsm<eWaiterState>
{
}
