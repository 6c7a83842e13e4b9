using Cafe.Engine.Composition;
using Cafe.Domains.People.Runtime.Fsm.Primary;
using Cafe.Engine.Logging;
using Cafe.Engine.Loop;
using Cafe.Engine.Randomness;
using Cafe.Game.Utilities;

namespace Cafe.Domains.Clients.Client.Fsm;

/// <summary>The base of the client's state actions: the client the machine drives, and the log.</summary>
internal abstract class ClientFsmBaseState : PeopleFSMBaseState
{
    /// <summary>Injected with the machine's services.</summary>
    [Inject]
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

    /// <summary>
    /// Loops the list's states that the client's animator has, drawn at random while <paramref name="check"/> holds;
    /// none when the animator has none of them, so a plain body is never asked for moves it cannot make.
    /// </summary>
    protected Routine? PlayRandomLoop(ClientController client, IReadOnlyList<string> states, IRandom? random, Func<bool> check)
    {
        if (client.CafeView?.Animator is not { } animator || random == null)
        {
            return null;
        }

        var playable = new List<string>(states.Count);
        for (var i = 0; i < states.Count; i++)
        {
            if (animator.HasState(states[i]))
            {
                playable.Add(states[i]);
            }
        }

        return playable.Count == 0 ? null : StartRoutine(AnimatorUtils.PlayRandomStatesInLoop(animator, playable, random, check));
    }
}
