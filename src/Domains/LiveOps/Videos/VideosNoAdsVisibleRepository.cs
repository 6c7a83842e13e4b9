/*
 * Reads the threshold from the configuration at each call; without a configuration it is 0.
 */
using Cafe.Game.StaticData;

namespace Cafe.Domains.LiveOps.Videos;

internal sealed class VideosNoAdsVisibleRepository(CafeGameStaticModel staticData) : IVideosNoAdsVisibleRepository
{
    public int GetNoAdsVisible() => staticData.GetConfiguration()?.no_ads_visible ?? 0;
}
