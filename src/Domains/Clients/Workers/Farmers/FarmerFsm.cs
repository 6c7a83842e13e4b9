using Cafe.Domains.People.CafePeople;
using Cafe.Domains.People.Runtime.Fsm.Primary;

namespace Cafe.Domains.Clients.Workers.Farmers;

/// <summary>The farmer's state machine on its person's object.</summary>
internal sealed class FarmerFsm : PeopleFsm<eCafePeopleType>
{
}
