/*
 * Builds an event's reward track and measures it against the player's statistics. Initialize turns
 * the definition's reward ids into models and calls Refresh, which marks the goals reached and,
 * while some remain, picks the first open one and reports the number reached. The marks change
 * only in Refresh, so it has to run after the statistics change. Initialize creates the models
 * unclaimed, so saved claims must be put back with SetRewardAsClaimed afterwards.
 */
using Cafe.Domains.LiveOps.Common;
using Cafe.Engine.Logging;

namespace Cafe.Domains.LiveOps.RotatingEvents;

/// <summary>The reward track of one event: which goals its statistics have reached and the progress to the next.</summary>
public sealed class RotatingEventObjectivesSubController(
    IRotatingEventsStaticModelsRepository repository,
    IRotatingEventsStatisticsService statistics,
    IRotatingEventAnalyticsService analytics,
    ILog log)
{
    private readonly List<RotatingEventRewardModel> rewards = [];
    /// <summary>
    /// The step in progress; null until Refresh first finds an open goal, and again after Dispose.
    /// </summary>
    private RotatingEventRewardModel? currentReward;
    private double previousObjectiveAmount;

    public int ObjectivesCompleted => rewards.FindAll(r => r.IsAchieved).Count;

    /// <summary>Clamped to 0..1, and 0 when the step starts and ends at the same goal, so that a bar never shows nonsense.</summary>
    public float CurrentObjectiveProgress
    {
        get
        {
            var span = CurrentObjectiveGoalAmount - previousObjectiveAmount;
            // Every comparison with NaN is false, so it needs its own test; a zero span would
            // otherwise divide by zero.
            if (span <= 0d || double.IsNaN(span))
            {
                return AreAllObjectivesCompleted ? 1f : 0f;
            }

            // With a step from 100 to 300 and a statistic of 150 this gives 50 / 200 = 0.25.
            return (float)Math.Clamp((CurrentObjectiveAmount - previousObjectiveAmount) / span, 0d, 1d);
        }
    }

    /// <summary>
    /// The last goal is used only when no current reward was set, as when the first Refresh finds
    /// the whole track done.
    /// </summary>
    public double CurrentObjectiveAmount =>
        currentReward is not null ? statistics.GetValue(currentReward.ObjectiveName)
        : AreAllObjectivesCompleted ? rewards[^1].ObjectiveGoal
        : 0d;

    public double CurrentObjectiveGoalAmount =>
        currentReward is not null ? currentReward.ObjectiveGoal
        : AreAllObjectivesCompleted ? rewards[^1].ObjectiveGoal
        : 0d;

    public double PreviousObjectiveAmount => previousObjectiveAmount;

    public int ObjectivesAmount => rewards.Count;

    /// <summary>
    /// TrueForAll is true for an empty list; the count test keeps an empty track from counting as
    /// complete and keeps rewards[^1] from throwing.
    /// </summary>
    public bool AreAllObjectivesCompleted => rewards.Count > 0 && rewards.TrueForAll(r => r.IsAchieved);

    public IReadOnlyList<RotatingEventRewardModel> Rewards => rewards;

    public string CurrentObjectiveName => currentReward?.ObjectiveName ?? (rewards.Count > 0 ? rewards[^1].ObjectiveName : string.Empty);

    public RotatingEventRewardModel? CurrentReward => currentReward;

    public IReadOnlyList<RotatingEventRewardModel> GetClaimedRewards() => rewards.FindAll(r => r.IsClaimed);

    public void Initialize(RotatingEventStaticModel definition)
    {
        ArgumentNullException.ThrowIfNull(definition);
        rewards.Clear();
        for (var i = 0; i < definition.Rewards.Count; i++)
        {
            // Unknown ids are skipped, but the index stays the position in the definition: if the
            // second of three is missing, the third keeps index 2 and so its own goal.
            if (repository.GetReward(definition.Rewards[i]) is { } reward)
            {
                rewards.Add(new RotatingEventRewardModel(reward, definition, i));
            }
        }

        Refresh();
    }

    public void Refresh()
    {
        foreach (var reward in rewards)
        {
            // Worked out anew each time, so a reward loses its mark when its statistic is reset
            // below the goal.
            reward.IsAchieved = statistics.GetValue(reward.ObjectiveName) >= reward.ObjectiveGoal;
        }

        if (AreAllObjectivesCompleted)
        {
            return;
        }

        previousObjectiveAmount = 0d;
        foreach (var reward in rewards)
        {
            if (reward.IsAchieved)
            {
                previousObjectiveAmount = currentReward is not null ? reward.ObjectiveGoal : 0d;
                currentReward = reward;
                continue;
            }

            // The first goal not reached ends the search, even if a later one is already reached.
            currentReward = reward;
            break;
        }

        // Safe to repeat on each refresh, since the analytics service drops a number it has
        // already sent.
        analytics.TrySendMilestoneAnalytic(ObjectivesCompleted);
    }

    public void SetRewardAsClaimed(string rewardId)
    {
        var reward = rewards.Find(r => r.ID == rewardId);
        if (reward is null)
        {
            log.Error(LiveOpsLog.ROTATING_EVENTS_TAG, "#RotatingEvents# Tried to set reward " + rewardId + " as claimed but none was found");
            return;
        }

        reward.IsClaimed = true;
    }

    public void Dispose()
    {
        rewards.Clear();
        currentReward = null;
        previousObjectiveAmount = 0d;
    }
}
