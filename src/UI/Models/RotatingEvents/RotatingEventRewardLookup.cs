using Cafe.Domains.LiveOps.RotatingEvents.Primary;

namespace Cafe.UI.Models.RotatingEvents;

/// <summary>Finding one goal of an event's track by the id the screens keep.</summary>
internal static class RotatingEventRewardLookup
{
    public static IRotatingEventReward? FindReward(this IRotatingEvent rotatingEvent, string rewardId)
    {
        foreach (var reward in rotatingEvent.Rewards)
        {
            if (string.Equals(reward.ID, rewardId, StringComparison.Ordinal))
            {
                return reward;
            }
        }

        return null;
    }
}
