/*
 * Runs the client's meal as one routine, started on entry. The routine loops a consuming animation
 * while a timed job runs, reports the products as consumed, plays the happy animation if it
 * applies, moves the client beside its seat and frees the slot before finishing. The loop and the
 * job are kept in fields so that OnExit can end them when the state is left halfway.
 */
using Cafe.Domains.Zones.Primary;
using Cafe.Engine.Composition;
using System.Collections;
using System.Numerics;
using Cafe.Core.Globals;
using Cafe.Game.Commands;
using Cafe.Engine.Logging;
using Cafe.Engine.Loop;
using Cafe.Engine.Randomness;
using Cafe.Game.Utilities;

namespace Cafe.Domains.Clients.Client.Fsm;

/// <summary>The client consumes its order over a timed job at its head, is glad if happy, and stands up beside the seat.</summary>
internal sealed class ConsumeOrderState : ClientFsmBaseState
{
    public const string CONSUME_PRODUCTS_TIME = "CONSUME_PRODUCTS_TIME";
    public const float HappyPauseSeconds = 0.5f;
    public const float IdleSeconds = 1f;

    private Routine? _animations;
    private ICommand? _job;

    /// <summary>Injected with the machine's services.</summary>
    [Inject]
    public IZoneTimedJobs? TimedJobs { get; set; }

    /// <summary>Injected with the machine's services.</summary>
    [Inject]
    public IGlobalsSystem? Globals { get; set; }

    /// <summary>Injected with the machine's services.</summary>
    [Inject]
    public IRandom? Random { get; set; }

    protected override void OnEnterClient(ClientController client) => StartRoutine(Run(client));

    /// <summary>
    /// After a full meal both fields are already null and there is nothing to end; when another
    /// event cuts the meal short, the job is still held here and is disposed.
    /// </summary>
    protected override void OnExit()
    {
        StopRoutine(_animations);
        _animations = null;
        if (_job != null)
        {
            _job.ForceDispose();
            _job = null;
        }
    }

    private IEnumerator Run(ClientController client)
    {
        var position = JobPosition(client);
        var duration = Required(Globals, nameof(Globals), this).GetFloat(CONSUME_PRODUCTS_TIME);
        _animations = PlayRandomLoop(client, ClientAnimations.Consuming, Random, WhileUnlocked);

        _job = Required(TimedJobs, nameof(TimedJobs), this).DoTimedJob(duration, position);
        yield return _job.Execute();
        // Cleared as soon as the job is over, so that OnExit does not dispose a job that has
        // already run to its end.
        _job = null;
        StopRoutine(_animations);
        _animations = null;
        client.OnConsumedProducts();
        if (client.Satisfaction is { IsHappy: true } && client.CafeView?.Animator is { } happy && happy.HasState(ClientAnimations.HappySit))
        {
            yield return AnimatorUtils.PlayAnimationState(happy, ClientAnimations.HappySit);
            yield return new WaitForSeconds(HappyPauseSeconds);
        }

        // Without a remote point or navigation the move and the idle second are skipped, but the
        // slot is still freed below.
        if (client.Blackboard.TableSlot?.View is { } seatView && seatView.remotePoint is { } beside && client.Navigation is { } navigation)
        {
            navigation.Teleport(beside.Transform.Position, beside.Transform.Rotation);
            if (client.CafeView?.Animator is { } idle && idle.HasState(ClientAnimations.Idle))
            {
                idle.Play(ClientAnimations.Idle);
            }

            yield return new WaitForSeconds(IdleSeconds);
        }

        // Given up only after the client has been moved off and has idled, so the slot stays taken
        // while it is still there.
        client.Slot?.FreeCurrentSlot();
        Finish();
    }

    /// <summary>
    /// Falls back in steps: the client's own position without a view, the view's position when no
    /// separate pivot is named or set, and otherwise the pivot.
    /// </summary>
    private Vector3 JobPosition(ClientController client)
    {
        if (client.CafeView is not { } view)
        {
            return client.Position;
        }

        if (string.IsNullOrEmpty(view.alertsPivotName) || ReferenceEquals(view.alertsPivot, view.Transform))
        {
            Logger.Warning(ClientsLog.TAG, "client with id = " + client.Id + " does not have alertsPivot set, using position");
            return view.Position;
        }

        return view.alertsPivot.Position;
    }
}
