/*
 * Read-only texts, visit flags and next-visit time for the invitation box.
 */
namespace Cafe.UI.Models.Quests;

public interface IQuestInvitationUIModel
{
    string Description { get; }

    string ProgressDescription { get; }

    string FailedDescription { get; }

    bool IsVisiting { get; }

    bool HasFailed { get; }

    string NextVistTime { get; }
}
