using Cafe.Engine.Composition;
using Cafe.Engine.Loop;
using Cafe.Engine.Randomness;
using Cafe.Game.Utilities;

namespace Cafe.Domains.Clients.Client.Fsm;

/// <summary>Seated, the client waits for its last product ("END_WAITING") or its patience ("FORCE_LEAVE").</summary>
internal sealed class WaitOrderOnTableState : ClientFsmBaseState
{
    private Routine? _animations;

    /// <summary>Injected with the machine's services.</summary>
    [Inject]
    public IRandom? Random { get; set; }

    protected override void OnEnterClient(ClientController client)
    {
        _animations = PlayRandomLoop(client, ClientAnimations.SeatedWaiting, Random, WhileUnlocked);
    }

    protected override void OnExit()
    {
        StopRoutine(_animations);
        _animations = null;
    }
}
