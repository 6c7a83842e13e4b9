/*
 * Read-only view of the current cafeteria's influencers: their circles, the completed count and
 * the current one's progress.
 */
namespace Cafe.UI.Models.Quests;

public interface IQuestsInfluencersProgressUIModel
{
    List<IQuestInfluencerCircleUIModel> CurrentCafeteriaInfluencers { get; }

    float CurrentProgress { get; }

    int CompletedInfluencersAmount { get; }

    bool AreAllInfluencersCompleted { get; }

    bool IsLastCafeteria { get; }
}
