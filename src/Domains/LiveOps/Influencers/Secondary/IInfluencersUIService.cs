namespace Cafe.Domains.LiveOps.Influencers.Secondary;

/// <summary>What the influencers tell the screens and the world input beyond the quests menu.</summary>
public interface IInfluencersUIService
{
    void TryShowRewardsMenu(string influencerId);

    void UnlockWorldSelection();
}
