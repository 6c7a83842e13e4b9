using Cafe.Domains.People.CafePeople;
using Cafe.Domains.People.Runtime.Fsm.Primary;

namespace Cafe.Domains.Clients.Workers.Cooks;

/// <summary>The cook's state machine on its person's object.</summary>
internal sealed class CookFsm : PeopleFsm<eCafePeopleType>
{
}
