/*
 * Counts the unlocked NO_ADS managers at each read; a single one is enough.
 */
using Cafe.Modules.Managers;

namespace Cafe.Domains.LiveOps.Videos;

internal sealed class VideosNoAdsService(IManagerService managers) : IVideosNoAdsService
{
    public const string NO_ADS_MANAGER_TYPE = "NO_ADS";

    public bool HasUnlockedNoAds => managers.GetUnlockedManagerCountByType(NO_ADS_MANAGER_TYPE) > 0;
}
