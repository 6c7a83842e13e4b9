namespace Cafe.Domains.LiveOps.Videos;

public interface IVideosNoAdsVisibleRepository
{
    int GetNoAdsVisible();
}
