using Cafe.Domains.People.Runtime.Fsm.Primary;

namespace Cafe.Domains.Clients.Staff.Employees.Fsm;

/// <summary>The state-machine component on a barista's view.</summary>
internal sealed class BaristaFsm : PeopleFsm<eBaristaState>
{
}
