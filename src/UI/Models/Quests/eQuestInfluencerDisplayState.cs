/*
 * Gives the influencer display one exclusive state at a time.
 */
namespace Cafe.UI.Models.Quests;

public enum eQuestInfluencerDisplayState
{
    QUESTS_PROGRESS = 0,
    INVITATION = 1,
    COMPLETED = 2,
    LOCKED = 3,
    IS_NEXT_INFLUENCER = 4,
}
