/*
 * Claims one event reward and reports the outcome through a callback.
 */
namespace Cafe.Domains.LiveOps.RotatingEvents;

internal interface IRotatingEventsRewardsService
{
    void ClaimReward(string uniqueId, RotatingEventRewardModel reward, Action<RotatingEventRewardCallback> callback);
}
