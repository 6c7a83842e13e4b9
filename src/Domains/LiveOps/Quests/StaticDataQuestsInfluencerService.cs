using Cafe.Game.Ports.LiveOps;
using Cafe.Game.StaticData;

namespace Cafe.Domains.LiveOps.Quests;

/// <summary>
/// The influencer of a group read from the static data, its completion from the influencers' port. A group
/// that no influencer names counts as served: otherwise its city's quests would stop at it forever.
/// </summary>
internal sealed class StaticDataQuestsInfluencerService(CafeGameStaticModel staticData, IInfluencersSystem influencers) : IQuestsInfluencerService
{
    public string? CurrentInfluencerId => null;

    public void AddClaimedQuest(string questDefinitionId)
    {
    }

    public bool IsQuestGroupInfluencerCompleted(string questGroupStaticId)
    {
        foreach (var influencer in staticData.influencers.Values)
        {
            if (string.Equals(influencer.questGroup, questGroupStaticId, StringComparison.Ordinal))
            {
                return influencers.IsCompleted(influencer.id);
            }
        }

        return true;
    }
}
