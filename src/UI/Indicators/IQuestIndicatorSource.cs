namespace Cafe.UI.Indicators;

/// <summary>What the quests' red dot reads of the active quest group, its influencer and the cities.</summary>
public interface IQuestIndicatorSource
{
    /// <summary>The static id of the active quest group, or null when none is active.</summary>
    string? ActiveGroupStaticId { get; }

    bool ActiveGroupHasQuests { get; }

    bool AllInfluencersCompleted { get; }

    bool AllInfluencersOfThisCafeCompleted { get; }

    bool HasCurrentInfluencer { get; }

    bool HasNextCity { get; }

    /// <summary>The active group has an influencer that is neither completed nor gone.</summary>
    bool GroupInfluencerIsWaiting { get; }

    bool AllGroupQuestsCompleted { get; }

    bool AnyGroupQuestCompletedAndNotClaimed { get; }
}
