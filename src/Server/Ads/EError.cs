/*
 * Names ad failures by fixed codes; zero is not among them, so a default value matches no member.
 */
namespace Cafe.Server.Ads;

public enum EError
{
    VideoNotLoaded = -1,
    NoAdsToShow = 509,
    ServerResponseFailed = 510,
    NoInternetConnection = 520,
    PlacementCapReached = 524,
    DailyCapReached = 526,
}
