using Cafe.Domains.People.CafePeople;
using Cafe.Domains.People.Runtime.Fsm.Primary;

namespace Cafe.Domains.Clients.Workers.OvenCooks;

/// <summary>The oven cook's state machine on its person's object.</summary>
internal sealed class OvenCookFsm : PeopleFsm<eCafePeopleType>
{
}
