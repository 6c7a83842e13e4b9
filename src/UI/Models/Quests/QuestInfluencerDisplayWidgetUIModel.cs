/*
 * Works out which content the quests menu shows for one influencer. State tests the boolean
 * properties in a fixed order, and these read the influencer and quest systems live, so the answer
 * follows the game. Unlike in the circle and card models, an empty id is not replaced by the
 * current influencer: it counts as locked.
 */
using Cafe.Domains.LiveOps.Influencers.Primary;

namespace Cafe.UI.Models.Quests;

/// <summary>The display of one influencer; the controller of its id is found on first need and kept.</summary>
public sealed class QuestInfluencerDisplayWidgetUIModel(QuestsUIContext context, string? influencerId) : IQuestInfluencerDisplayWidgetUIModel
{
    private IInfluencer? _influencer;

    public string InfluencerID => influencerId ?? string.Empty;

    public bool IsLocked => string.IsNullOrEmpty(influencerId) || (!context.Influencers.IsCurrent(influencerId) && !context.Influencers.IsCompleted(influencerId));

    public bool IsReadyToVisit
    {
        get
        {
            if (string.IsNullOrEmpty(influencerId) || !context.Influencers.IsCurrent(influencerId) || Influencer is not { } influencer)
            {
                return false;
            }

            // When the quest system holds no group for the current influencer, there is nothing
            // left to claim, so the visit is ready.
            if (context.Quests.Quests.GetQuestGroup(influencer.QuestGroup) is not { } group)
            {
                return true;
            }

            // Claimed quests leave the group: a group holding none has had every quest claimed.
            return group.TotalQuests == 0;
        }
    }

    public bool IsCompleted => !string.IsNullOrEmpty(influencerId) && context.Influencers.IsCompleted(influencerId);

    public bool IsNextInfluencer
    {
        get
        {
            // While some influencer is current, none counts as next.
            if (string.IsNullOrEmpty(influencerId) || context.Influencers.CurrentInfluencer is not null)
            {
                return false;
            }

            var city = context.Influencers.CurrentCafeteriaInfluencers;
            var completed = context.Influencers.GetCompletedInfluencers();
            // Stays -1 when nothing is completed or the last completed influencer is of another
            // city, which makes index 0 the next. With the last completed at index 1 of 4, only
            // the id at index 2 matches.
            var position = -1;
            if (completed.Count > 0)
            {
                for (var i = 0; i < city.Count; i++)
                {
                    if (ReferenceEquals(city[i], completed[^1]))
                    {
                        position = i;
                        break;
                    }
                }
            }

            var next = position + 1;
            return next < city.Count && string.Equals(city[next].Id, influencerId, StringComparison.Ordinal);
        }
    }

    /// <summary>
    /// The next influencer is tested first because it can be neither current nor completed, and
    /// IsLocked would then claim it. The last two states are reached only by a current influencer
    /// that is not completed.
    /// </summary>
    public eQuestInfluencerDisplayState State =>
        IsNextInfluencer ? eQuestInfluencerDisplayState.IS_NEXT_INFLUENCER
        : IsLocked ? eQuestInfluencerDisplayState.LOCKED
        : IsCompleted ? eQuestInfluencerDisplayState.COMPLETED
        : IsReadyToVisit ? eQuestInfluencerDisplayState.INVITATION
        : eQuestInfluencerDisplayState.QUESTS_PROGRESS;

    /// <summary>
    /// A failed lookup is not kept: ??= asks again at each read until an influencer is found.
    /// </summary>
    private IInfluencer? Influencer => _influencer ??= string.IsNullOrEmpty(influencerId) ? null : context.Influencers.GetInfluencer(influencerId);
}
