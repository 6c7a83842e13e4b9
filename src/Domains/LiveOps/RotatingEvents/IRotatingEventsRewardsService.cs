namespace Cafe.Domains.LiveOps.RotatingEvents;

public interface IRotatingEventsRewardsService
{
    void ClaimReward(string uniqueId, RotatingEventRewardModel reward, Action<RotatingEventRewardCallback> callback);
}
