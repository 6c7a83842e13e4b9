using Cafe.Domains.People.Runtime.Fsm;
using Cafe.Engine.Logging;

namespace Cafe.Domains.Clients.Client.Fsm;

/// <summary>The base of the client's state actions: the client the machine drives, and the log.</summary>
public abstract class ClientFsmBaseState : PeopleFSMBaseState
{
    /// <summary>Injected with the machine's services.</summary>
    public ILog? Log { get; set; }

    public ClientController? Client => Person as ClientController;

    protected ILog Logger => Log ?? throw new InvalidOperationException(this + " has no log injected");

    protected static T Required<T>(T? service, string name, object owner)
        where T : class =>
        service ?? throw new InvalidOperationException(owner + " has no " + name + " injected");

    /// <summary>Enters only with a client; a machine on a person that is not a client does nothing and finishes.</summary>
    protected override void OnEnter()
    {
        if (Client is { } client)
        {
            OnEnterClient(client);
            return;
        }

        Log?.Error(ClientsLog.TAG, this + " runs on a person that is not a client");
        Finish();
    }

    protected abstract void OnEnterClient(ClientController client);
}
