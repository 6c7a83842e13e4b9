/*
 * Answers the yes-or-no questions behind the quest indicator by combining the active quest group,
 * the influencer tied to that group and the city lookup. Nothing is cached, so two properties read
 * one after the other can refer to different groups if the active group changes in between.
 * Without an active group, the group questions answer false and the id is null.
 */
using Cafe.Domains.LiveOps.Influencers;
using Cafe.Domains.LiveOps.Influencers.Secondary;
using Cafe.Domains.LiveOps.Quests;
using Cafe.Domains.LiveOps.Quests.Primary;
using Cafe.Modules.Quests;
using Cafe.UI.Indicators;
using Cafe.UI.Ports;

namespace Cafe.Game.Composition.UI;

/// <summary>The active quest group of the loaded city and its influencer, read afresh on every question.</summary>
public sealed class QuestIndicatorSource : IQuestIndicatorSource
{
    private readonly ICafeQuests _quests;
    private readonly IInfluencersSystem _influencers;
    private readonly INextCityLookup _cities;

    public QuestIndicatorSource(ICafeQuests quests, IInfluencersSystem influencers, INextCityLookup cities)
    {
        _quests = quests ?? throw new ArgumentNullException(nameof(quests));
        _influencers = influencers ?? throw new ArgumentNullException(nameof(influencers));
        _cities = cities ?? throw new ArgumentNullException(nameof(cities));
    }

    public string? ActiveGroupStaticId => _quests.ActiveQuestGroup?.StaticId;

    /// <summary>
    /// The pattern fails both when there is no group and when the group counts zero quests.
    /// </summary>
    public bool ActiveGroupHasQuests => _quests.ActiveQuestGroup is { TotalQuests: > 0 };

    public bool AllInfluencersCompleted => _influencers.AreAllInfluencersCompleted;

    public bool AllInfluencersOfThisCafeCompleted => _influencers.AreAllInfluencersForThisCafeteriaCompleted;

    public bool HasCurrentInfluencer => _influencers.CurrentInfluencer is not null;

    public bool HasNextCity => _cities.HasNextCity;

    /// <summary>
    /// False when the group has no influencer, and also once that influencer is completed or timed
    /// out.
    /// </summary>
    public bool GroupInfluencerIsWaiting => GroupInfluencer() is { Model: { IsCompleted: false, IsTimedOut: false } };

    /// <summary>
    /// A group whose Quests is empty gives true, since the loop meets no unfinished quest;
    /// ActiveGroupHasQuests tells that case apart.
    /// </summary>
    public bool AllGroupQuestsCompleted
    {
        get
        {
            if (_quests.ActiveQuestGroup is not { } group)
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

    /// <summary>
    /// With quests A and B completed, C open and only A claimed, B makes this true; once B is
    /// claimed too it is false, as C is not completed.
    /// </summary>
    public bool AnyGroupQuestCompletedAndNotClaimed
    {
        get
        {
            if (_quests.ActiveQuestGroup is not { } group)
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

    /// <summary>
    /// Without an influencer the comparison is null == true, which is false, so a completed quest
    /// then counts as unclaimed.
    /// </summary>
    private static bool IsClaimed(InfluencerController? influencer, string questId) => influencer?.Model.ClaimedQuests.Contains(questId) == true;

    private InfluencerController? GroupInfluencer() =>
        _quests.ActiveQuestGroup is { } group ? _influencers.GetInfluencerForQuestGroup(group.StaticId) : null;
}
