/*
 * Builds the influencer row from the live systems at each read. The circles come from the model
 * service, one per influencer in the cafeteria's order, and the counts and flags come from the
 * influencers and cities lookups.
 */
namespace Cafe.UI.Models.Quests;

/// <summary>The row of the cafeteria's influencers with the progress towards the current one.</summary>
public sealed class QuestsInfluencersProgressUIModel(QuestsUIContext context, IQuestsUIModelService models) : IQuestsInfluencersProgressUIModel
{
    /// <summary>
    /// Each read makes a new list with new circles, so keep the result instead of reading it in a
    /// loop.
    /// </summary>
    public List<IQuestInfluencerCircleUIModel> CurrentCafeteriaInfluencers
    {
        get
        {
            var influencers = context.Influencers.CurrentCafeteriaInfluencers;
            var circles = new List<IQuestInfluencerCircleUIModel>(influencers.Count);
            foreach (var influencer in influencers)
            {
                circles.Add(models.GetInfluencerCircleUIModel(influencer.Id));
            }

            return circles;
        }
    }

    /// <summary>
    /// The total is that of the current influencer's own group: 3 claimed of 4 gives 0.75.
    /// </summary>
    public float CurrentProgress =>
        context.Influencers.CurrentInfluencer is { } current
            ? QuestsUIContext.Share(current.ClaimedQuestsCount, context.QuestCountOfGroup(current.QuestGroup))
            : 0f;

    public int CompletedInfluencersAmount => context.Influencers.GetCompletedInfluencersForCurrentCafeteria().Count;

    public bool AreAllInfluencersCompleted => context.Influencers.AreAllInfluencersForThisCafeteriaCompleted;

    public bool IsLastCafeteria => !context.Cities.HasNextCity;
}
