/*
 * Lists the endings that LocalRewardedVideoService can be told to play.
 */
namespace Cafe.Server.Ads;

public enum LocalVideoOutcome
{
    Rewarded,
    ClosedEarly,
    Failed,
}
