using Cafe.Modules.Quests;

namespace Cafe.Domains.LiveOps.Quests.Primary;

/// <summary>The quests of the loaded city as the rest of the game sees them: the active group, its quests and their claims.</summary>
public interface ICafeQuests
{
    /// <summary>The group the player works on now; none while the city has no group left.</summary>
    QuestGroupController? ActiveQuestGroup { get; }

    /// <summary>Every group of the city, active or not.</summary>
    QuestSystem Quests { get; }

    /// <summary>Whether <paramref name="quest"/> belongs to the active group.</summary>
    bool IsQuestActive(QuestController quest);

    /// <summary>The first completed quest of the active group, in its order, if any.</summary>
    QuestController? IsAnyQuestCompleted();

    /// <summary>The quest <paramref name="questId"/> in any group of the city, if any.</summary>
    QuestController? GetQuest(string questId);

    void ClaimQuest(string questId, IQuestsClaimEventsListener? listener);

    string GetQuestDescription(string questId);
}
