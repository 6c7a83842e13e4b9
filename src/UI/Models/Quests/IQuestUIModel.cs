/*
 * Read-only progress, reward and texts of one quest row.
 */
namespace Cafe.UI.Models.Quests;

public interface IQuestUIModel
{
    string QuestId { get; }

    float Progress { get; }

    int RewardAmount { get; }

    string RewardType { get; }

    string Description { get; }

    string ProgressLabel { get; }
}
