using Cafe.Domains.People.CafePeople;
using Cafe.Domains.People.Runtime.Fsm;

namespace Cafe.Domains.Clients.Workers.Farmers;

/// <summary>The farmer's state machine on its person's object.</summary>
public sealed class FarmerFsm : PeopleFsm<eCafePeopleType>
{
}
