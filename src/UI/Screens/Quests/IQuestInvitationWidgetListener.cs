/*
 * Receives a click on the invitation; no influencer is passed.
 */
namespace Cafe.UI.Screens.Quests;

public interface IQuestInvitationWidgetListener
{
    void OnInvitationClicked();
}
