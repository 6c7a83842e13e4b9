using Cafe.Game.StaticData;

namespace Cafe.Domains.LiveOps.RotatingEvents.Primary;

/// <summary>One goal of an event's track and what it gives, as the screens read it.</summary>
public interface IRotatingEventReward
{
    string ID { get; }

    eRotatingEventRewardType Type { get; }

    eRotatingEventRewardSubType SubType { get; }

    /// <summary>The key its name is read by.</summary>
    string Name { get; }

    /// <summary>The skin or decoration it gives.</summary>
    string InternalID { get; }

    string IconName { get; }

    double Amount { get; }

    double ObjectiveGoal { get; }

    bool IsAchieved { get; }

    bool IsClaimed { get; }
}
