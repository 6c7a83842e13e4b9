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
