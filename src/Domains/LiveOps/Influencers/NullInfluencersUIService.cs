/*
 * Ignores both calls, so influencer code can run without screens or world input.
 */
using Cafe.Domains.LiveOps.Influencers.Secondary;

namespace Cafe.Domains.LiveOps.Influencers;

internal sealed class NullInfluencersUIService : IInfluencersUIService
{
    public void TryShowRewardsMenu(string influencerId)
    {
    }

    public void UnlockWorldSelection()
    {
    }
}
