/*
 * One goal on an event's reward track: what it gives, the value to reach, and whether it is
 * reached and claimed.
 */
using Cafe.Engine.UI.Sprites;
using Cafe.Game.StaticData;

namespace Cafe.UI.Models.RotatingEvents;

public interface IRotatingEventRewardUIModel
{
    string Id { get; }

    double RewardAmount { get; }

    eRotatingEventRewardType RewardType { get; }

    string RewardName { get; }

    double GoalValue { get; }

    bool IsAchieved { get; }

    bool IsClaimed { get; }

    Sprite? RewardIcon { get; }
}
