/*
 * Distinguishes a pending, a running and a failed invitation by fixed numeric values.
 */
namespace Cafe.UI.Screens.Quests;

public enum eQuestInvitationState
{
    PENDING = 0,
    IN_PROGRESS = 1,
    FAILED = 2,
}
