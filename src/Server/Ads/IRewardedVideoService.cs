namespace Cafe.Server.Ads;

/// <summary>The rewarded-video mediation service: it reports available, unavailable, opened, closed, rewarded, show failed and impression revenue.</summary>
public interface IRewardedVideoService
{
    string Name { get; }

    event Action<bool>? AvailabilityChanged;

    event Action? Opened;

    event Action? Closed;

    event Action? Rewarded;

    event Action<int>? ShowFailed;

    event Action<AdImpression>? Impression;

    bool IsAvailable { get; }

    void Initialize(string gameId, string userId);

    void ShowRewardedVideo();
}
