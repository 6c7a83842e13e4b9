/*
 * Combines a reward's definition with the goal of its step on the track, for the screens and the
 * claims. The objective's name and goal are fixed at construction from the reward's index. The two
 * flags start false and are set from outside, by the objectives sub-controller.
 */
using Cafe.Domains.LiveOps.RotatingEvents.Primary;
using Cafe.Game.StaticData;

namespace Cafe.Domains.LiveOps.RotatingEvents;

/// <summary>One step of an event's reward track; a goals list shorter than the track falls back to its first entry.</summary>
public sealed class RotatingEventRewardModel : IRotatingEventReward
{
    public RotatingEventRewardModel(RotatingEventRewardStaticModel reward, RotatingEventStaticModel rotatingEvent, int rewardIndex)
    {
        ArgumentNullException.ThrowIfNull(reward);
        ArgumentNullException.ThrowIfNull(rotatingEvent);
        Reward = reward;
        RewardIndex = rewardIndex;
        var names = rotatingEvent.GoalsNames;
        var goals = rotatingEvent.GoalsValues;
        // With one name and five rewards, index 3 lies past the list and takes entry 0, so a
        // single statistic can drive the whole track.
        ObjectiveName = names.Count == 0 ? string.Empty : names[rewardIndex < names.Count ? rewardIndex : 0];
        // An empty list gives a goal of 0, which a statistic of 0 already reaches.
        ObjectiveGoal = goals.Count == 0 ? 0d : goals[rewardIndex < goals.Count ? rewardIndex : 0];
        Thematic = rotatingEvent.Thematic;
    }

    public RotatingEventRewardStaticModel Reward { get; }

    public int RewardIndex { get; }

    public string ID => Reward.ID;

    public eRotatingEventRewardType Type => Reward.Type;

    public eRotatingEventRewardSubType SubType => Reward.SubType;

    public string Name => Reward.InternalID;

    public string IconName => Reward.IconName;

    public double Amount => Reward.Amount;

    public string ObjectiveName { get; }

    public double ObjectiveGoal { get; }

    public bool IsAchieved { get; set; }

    public bool IsClaimed { get; set; }

    public string InternalID => Reward.InternalID;

    public eRotatingEventThematic Thematic { get; }
}
