using Cafe.Domains.People.Runtime.Fsm.Primary;
using Cafe.Engine.Logging;

namespace Cafe.Domains.Clients.Client.Fsm;

/// <summary>The client's state machine, on the client's view; its graph is the road of a client, checked when the machine is set up.</summary>
internal sealed class ClientFsm : PeopleFsm<eClientFsmState>
{
    protected override void InitializeInternal()
    {
        base.InitializeInternal();
        if (machine?.Machine?.Graph is not { } graph)
        {
            return;
        }

        foreach (var problem in ClientGraphCheck.Check(graph))
        {
            Log?.Error(ClientsLog.TAG, "the client's graph is broken: " + problem);
        }
    }
}
