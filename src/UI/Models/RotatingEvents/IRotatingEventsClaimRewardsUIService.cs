/*
 * Claims an event reward; the optional callback runs only on success.
 */
using System.Numerics;

namespace Cafe.UI.Models.RotatingEvents;

public interface IRotatingEventsClaimRewardsUIService
{
    void ClaimReward(string rewardId, Vector3 buttonPosition, Action? onSuccess);
}
