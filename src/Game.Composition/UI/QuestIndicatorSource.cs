using Cafe.Domains.LiveOps.Influencers;
using Cafe.Domains.LiveOps.Influencers.Secondary;
using Cafe.Domains.LiveOps.Quests;
using Cafe.Modules.Quests;
using Cafe.UI.Indicators;
using Cafe.UI.Ports;

namespace Cafe.Game.Composition.UI;

/// <summary>The active quest group of the loaded city and its influencer, read afresh on every question.</summary>
public sealed class QuestIndicatorSource : IQuestIndicatorSource
{
    private readonly Lazy<CafeQuestSystem> _quests;
    private readonly Lazy<IInfluencersSystem> _influencers;
    private readonly INextCityLookup _cities;

    public QuestIndicatorSource(Lazy<CafeQuestSystem> quests, Lazy<IInfluencersSystem> influencers, INextCityLookup cities)
    {
        _quests = quests ?? throw new ArgumentNullException(nameof(quests));
        _influencers = influencers ?? throw new ArgumentNullException(nameof(influencers));
        _cities = cities ?? throw new ArgumentNullException(nameof(cities));
    }

    public string? ActiveGroupStaticId => _quests.Value.ActiveQuestGroup?.StaticId;

    public bool ActiveGroupHasQuests => _quests.Value.ActiveQuestGroup is { TotalQuests: > 0 };

    public bool AllInfluencersCompleted => _influencers.Value.AreAllInfluencersCompleted;

    public bool AllInfluencersOfThisCafeCompleted => _influencers.Value.AreAllInfluencersForThisCafeteriaCompleted;

    public bool HasCurrentInfluencer => _influencers.Value.CurrentInfluencer is not null;

    public bool HasNextCity => _cities.HasNextCity;

    public bool GroupInfluencerIsWaiting => GroupInfluencer() is { Model: { IsCompleted: false, IsTimedOut: false } };

    public bool AllGroupQuestsCompleted
    {
        get
        {
            if (_quests.Value.ActiveQuestGroup is not { } group)
            {
                return false;
            }

            foreach (var quest in group.Quests.Values)
            {
                if (!quest.IsCompleted)
                {
                    return false;
                }
            }

            return true;
        }
    }

    public bool AnyGroupQuestCompletedAndNotClaimed
    {
        get
        {
            if (_quests.Value.ActiveQuestGroup is not { } group)
            {
                return false;
            }

            var influencer = GroupInfluencer();
            foreach (var (id, quest) in group.Quests)
            {
                if (quest.IsCompleted && !IsClaimed(influencer, id))
                {
                    return true;
                }
            }

            return false;
        }
    }

    private static bool IsClaimed(InfluencerController? influencer, string questId) => influencer?.Model.ClaimedQuests.Contains(questId) == true;

    private InfluencerController? GroupInfluencer() =>
        _quests.Value.ActiveQuestGroup is { } group ? _influencers.Value.GetInfluencerForQuestGroup(group.StaticId) : null;
}
