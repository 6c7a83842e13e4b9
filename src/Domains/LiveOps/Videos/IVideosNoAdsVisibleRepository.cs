/*
 * Gives the watched-video count at which no-ads becomes visible.
 */
namespace Cafe.Domains.LiveOps.Videos;

internal interface IVideosNoAdsVisibleRepository
{
    int GetNoAdsVisible();
}
