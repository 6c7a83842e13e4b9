/*
 * Lists the states of an influencer; IDLE is the default value.
 */
namespace Cafe.Domains.LiveOps.Influencers;

public enum eInfluencerState
{
    IDLE = 0,
    SPAWNED_IN_WORLD = 1,
    COMPLETED = 2,
    TIMED_OUT = 3,
}
