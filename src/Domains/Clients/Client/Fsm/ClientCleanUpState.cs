namespace Cafe.Domains.Clients.Client.Fsm;

/// <summary>Every way home passes here: the client gives back its line place, desk, seat and order.</summary>
internal sealed class ClientCleanUpState : ClientFsmBaseState
{
    protected override void OnEnterClient(ClientController client)
    {
        ClientCleanUp.Run(client, Logger);
        Finish();
    }
}
