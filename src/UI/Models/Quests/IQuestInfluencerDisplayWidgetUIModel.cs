namespace Cafe.UI.Models.Quests;

public interface IQuestInfluencerDisplayWidgetUIModel
{
    string InfluencerID { get; }

    bool IsLocked { get; }

    bool IsReadyToVisit { get; }

    bool IsCompleted { get; }

    bool IsNextInfluencer { get; }

    /// <summary>The content the display shows, first match wins: next, locked, completed, ready to visit, quests.</summary>
    eQuestInfluencerDisplayState State { get; }
}
