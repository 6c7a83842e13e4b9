namespace Cafe.Domains.LiveOps.Influencers;

public sealed class NullInfluencersUIService : IInfluencersUIService
{
    public void TryShowRewardsMenu(string influencerId)
    {
    }

    public void UnlockWorldSelection()
    {
    }
}
