/*
 * Turns one reward claim into a server call and passes on success or the bare error code.
 */
using Cafe.Server.Calls;

namespace Cafe.Domains.LiveOps.RotatingEvents;

internal sealed class RotatingEventClaimCall(CallFactory calls) : IRotatingEventClaimCall
{
    public void Claim(string eventUniqueId, string rewardId, Action onSuccess, Action<int> onError)
    {
        // A missing creator throws here, before anything is sent and without running either
        // callback.
        var call = calls.Create<CallRotatingEventClaimRewards>()
            ?? throw new InvalidOperationException("CallRotatingEventClaimRewards has no creator in the call factory.");
        call.EventId = eventUniqueId;
        call.RewardIds = rewardId;
        call.Call(_ => onSuccess(), c => onError(c.errorCode));
    }
}
