using Cafe.Domains.People.Runtime.Fsm;

namespace Cafe.Domains.Clients.Client.Fsm;

/// <summary>The client's state machine, on the client's view; its graph is the road of a client.</summary>
public sealed class ClientFsm : PeopleFsm<eClientFsmState>
{
}
