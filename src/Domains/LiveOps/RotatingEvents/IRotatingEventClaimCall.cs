namespace Cafe.Domains.LiveOps.RotatingEvents;

/// <summary>The server's claim of one event reward; exactly one callback runs, on the main thread.</summary>
internal interface IRotatingEventClaimCall
{
    void Claim(string eventUniqueId, string rewardId, Action onSuccess, Action<int> onError);
}
