using Cafe.Domains.LiveOps.Influencers.Secondary;
using Cafe.Domains.LiveOps.Quests;

namespace Cafe.Domains.LiveOps.Influencers;

/// <summary>The quests' view of the influencers. A group that no influencer names counts as served, so that progression never stalls on it.</summary>
internal sealed class InfluencersQuestsService(IInfluencersSystem influencers) : IQuestsInfluencerService
{
    public string? CurrentInfluencerId => influencers.CurrentInfluencer?.Id;

    public void AddClaimedQuest(string questDefinitionId) => influencers.CurrentInfluencer?.OnQuestClaimed(questDefinitionId);

    public bool IsQuestGroupInfluencerCompleted(string questGroupStaticId) =>
        influencers.GetInfluencerForQuestGroup(questGroupStaticId) is not { } influencer || influencer.Model.IsCompleted;
}
