/*
 * Joins an event's definition and time window with its reward track, and gives the screens their
 * view through IRotatingEvent. Initialize fills the track from the definition and must come before
 * rewards are read; with an empty track a finished event already counts as ready to erase. The
 * time properties keep no state, so two reads in a row may differ when the clock passes a boundary
 * between them.
 */
using Cafe.Domains.LiveOps.RotatingEvents.Primary;

namespace Cafe.Domains.LiveOps.RotatingEvents;

/// <summary>One event with its windows, all read from the clock when asked.</summary>
public sealed class RotatingEventController(RotatingEventModel model, RotatingEventObjectivesSubController objectives, IRotatingEventsTimeService clock) : IRotatingEvent
{
    public RotatingEventModel Model { get; } = model;

    public RotatingEventObjectivesSubController Objectives { get; } = objectives;

    /// <summary>
    /// Progress outlives the event while a reached reward is still unclaimed.
    /// </summary>
    public bool ShouldEraseProgressData => HasFinished && GetUnclaimedRewards().Count == 0;

    /// <summary>
    /// The start is included and the finish is not: with a window of 100 to 200 the event is active
    /// at 100 and at 199, and finished at 200.
    /// </summary>
    public bool IsActive => StartTime <= Now && Now < FinishTime;

    public bool HasFinished => Now >= FinishTime;

    public string UniqueID => Model.DynamicModel.ID;

    public string EventID => Model.StaticModel.ID;

    public long StartTime => Model.DynamicModel.StartTimestamp;

    public long FinishTime => Model.DynamicModel.FinishTimestamp;

    public long ShowTime => Model.DynamicModel.ShowTimestamp;

    public int TimeToShow => ShowTime < Now ? 0 : Seconds(ShowTime - Now);

    /// <summary>
    /// Once the start has passed the difference would be zero or negative, so both later states
    /// give 0.
    /// </summary>
    public int TimeToStart => IsActive || HasFinished ? 0 : Seconds(StartTime - Now);

    public int TimeToFinish => HasFinished ? 0 : Seconds(FinishTime - Now);

    public Game.StaticData.eRotatingEventThematic Thematic => Model.StaticModel.Thematic;

    string IRotatingEvent.HeaderIcon => Model.StaticModel.HeaderIcon;

    IReadOnlyList<IRotatingEventReward> IRotatingEvent.Rewards => Objectives.Rewards;

    int IRotatingEvent.ObjectivesAmount => Objectives.ObjectivesAmount;

    int IRotatingEvent.ObjectivesCompleted => Objectives.ObjectivesCompleted;

    float IRotatingEvent.CurrentObjectiveProgress => Objectives.CurrentObjectiveProgress;

    double IRotatingEvent.CurrentObjectiveAmount => Objectives.CurrentObjectiveAmount;

    private long Now => clock.CurrentTimestamp;

    public void Initialize() => Objectives.Initialize(Model.StaticModel);

    public void Dispose() => Objectives.Dispose();

    public IReadOnlyList<RotatingEventRewardModel> GetUnclaimedRewards() =>
        [.. Objectives.Rewards.Where(r => r.IsAchieved && !r.IsClaimed)];

    /// <summary>
    /// The gap between two timestamps is a long; one beyond the int range is held at its limit
    /// instead of wrapping to a wrong number.
    /// </summary>
    private static int Seconds(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);
}
