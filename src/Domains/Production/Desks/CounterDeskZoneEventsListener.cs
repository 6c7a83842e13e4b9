using Cafe.Domains.People.Secondary;
using Cafe.Engine.Randomness;
using Cafe.Domains.People.CafePeople;
using Cafe.Engine.Loop;
using Cafe.Engine.Scene;
using Cafe.Game.Utilities;

namespace Cafe.Domains.Production.Desks;

/// <summary>
/// Plays the talking animations of the barista at a desk while its order job runs. Each desk keeps its own
/// loop together with the view it runs on, so that two desks working at once do not stop each other's loop,
/// and a barista taken off the desk (whose id is already cleared when the pause is told) still has it stopped.
/// </summary>
internal sealed class CounterDeskZoneEventsListener : ICounterDeskZoneEventsListener
{
    public static readonly IReadOnlyList<string> WORKING_ANIMATIONS = ["speak_01", "speak_02", "speak_03"];

    private readonly Dictionary<CounterDeskZoneController, (Component View, Routine Loop)> _loops = [];
    private readonly IEmployeesSystem _employees;
    private readonly IRandom _random;

    public CounterDeskZoneEventsListener(IEmployeesSystem employees, IRandom random)
    {
        _employees = employees ?? throw new ArgumentNullException(nameof(employees));
        _random = random ?? throw new ArgumentNullException(nameof(random));
    }

    public bool IsTalking(CounterDeskZoneController desk) => _loops.ContainsKey(desk);

    public void OnCounterDeskJobStarted(CounterDeskZoneController desk) => StartLoop(desk);

    public void OnCounterDeskJobResumed(CounterDeskZoneController desk) => StartLoop(desk);

    public void OnCounterDeskJobPaused(CounterDeskZoneController desk) => StopLoop(desk);

    public void OnCounterDeskJobFinished(CounterDeskZoneController desk) => StopLoop(desk);

    public void OnCounterDeskJobCanceled(CounterDeskZoneController desk) => StopLoop(desk);

    private void StartLoop(CounterDeskZoneController desk)
    {
        StopLoop(desk);
        if (!desk.HasBarista || _employees.Find(desk.AssignedBaristaId) is not { CafeModel.StaticModel.PeopleType: eCafePeopleType.BARISTA, CafeView: { Animator: { } animator } view })
        {
            return;
        }

        _loops[desk] = (view, view.StartRoutine(AnimatorUtils.PlayRandomStatesInLoop(animator, WORKING_ANIMATIONS, _random)));
    }

    private void StopLoop(CounterDeskZoneController desk)
    {
        if (_loops.Remove(desk, out var running))
        {
            running.View.StopRoutine(running.Loop);
        }
    }
}
