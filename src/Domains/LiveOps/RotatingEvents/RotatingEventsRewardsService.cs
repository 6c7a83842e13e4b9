using Cafe.Domains.LiveOps.RotatingEvents.Secondary;
using Cafe.Game.Ports.UI;
using Cafe.Game.StaticData;
using Cafe.Modules.Save;

namespace Cafe.Domains.LiveOps.RotatingEvents;

/// <summary>Claims a reward behind the waiting popup: the call goes once the popup is up, the outcome once it is down.</summary>
internal sealed class RotatingEventsRewardsService(
    IRotatingEventClaimCall call,
    IWaitingResponsePopup waiting,
    IRotatingEventItemsGranter items,
    ISaveService save) : IRotatingEventsRewardsService
{
    public void ClaimReward(string uniqueId, RotatingEventRewardModel reward, Action<RotatingEventRewardCallback> callback)
    {
        ArgumentNullException.ThrowIfNull(reward);
        ArgumentNullException.ThrowIfNull(callback);
        var result = new RotatingEventRewardCallback();
        result.Prizes[reward.ID] = reward;
        waiting.ShowMenu().AppendCallback(() => call.Claim(
            uniqueId,
            reward.ID,
            () => waiting.HideMenu().AppendCallback(() =>
            {
                result.Success = true;
                result.ErrorCode = -1;
                // Marked before it is granted and saved, so that a quit in between cannot grant it twice.
                reward.IsClaimed = true;
                Grant(reward);
                save.Save(null);
                callback(result);
            }),
            errorCode => waiting.HideMenu().AppendCallback(() =>
            {
                result.Success = false;
                result.ErrorCode = errorCode;
                callback(result);
            })));
    }

    private void Grant(RotatingEventRewardModel reward)
    {
        switch (reward.SubType)
        {
            case eRotatingEventRewardSubType.DECORATION:
                items.AddDecoration(reward.InternalID);
                break;
            case eRotatingEventRewardSubType.SKIN:
                items.AddSkins(reward.InternalID, (int)reward.Amount);
                break;
        }
    }
}
