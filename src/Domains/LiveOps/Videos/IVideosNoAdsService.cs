namespace Cafe.Domains.LiveOps.Videos;

public interface IVideosNoAdsService
{
    bool HasUnlockedNoAds { get; }
}
