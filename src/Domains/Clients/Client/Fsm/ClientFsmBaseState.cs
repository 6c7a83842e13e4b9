using Cafe.Engine.Animation;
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
    /// Loops the list's states that the client's animator has, drawn at random while the check made by
    /// <paramref name="check"/> holds; none when the animator has none of them, so a plain body is never asked for
    /// moves it cannot make. The check is made only for a loop that plays: most bodies have none of these states, and
    /// every client asks at each wait.
    /// </summary>
    protected Routine? PlayRandomLoop(ClientController client, IReadOnlyList<string> states, IRandom? random, Func<ClientController, Func<bool>> check)
    {
        if (client.CafeView?.Animator is not { } animator || random == null)
        {
            return null;
        }

        if (PlayableStates(animator, states) is not { } playable)
        {
            return null;
        }

        return StartRoutine(AnimatorUtils.PlayRandomStatesInLoop(animator, playable, random, check(client)));
    }

    /// <summary>
    /// The states of the list the animator has, in the list's order: the list itself when it has them all, none when
    /// it has none of them.
    /// </summary>
    internal static IReadOnlyList<string>? PlayableStates(Animator animator, IReadOnlyList<string> states)
    {
        var count = 0;
        for (var i = 0; i < states.Count; i++)
        {
            if (animator.HasState(states[i]))
            {
                count++;
            }
        }

        if (count == 0)
        {
            return null;
        }

        if (count == states.Count)
        {
            return states;
        }

        var some = new List<string>(count);
        for (var i = 0; i < states.Count; i++)
        {
            if (animator.HasState(states[i]))
            {
                some.Add(states[i]);
            }
        }

        return some;
    }

    /// <summary>The loops' usual check: the client's animation is not held by something else.</summary>
    protected static Func<bool> WhileUnlocked(ClientController client) => () => !client.IsAnimationLocked;
}
