/*
 * Lets VideosSystem skip the video once no-ads is unlocked.
 */
namespace Cafe.Domains.LiveOps.Videos;

internal interface IVideosNoAdsService
{
    bool HasUnlockedNoAds { get; }
}
