/*
 * Receives an influencer circle's press with that influencer's id.
 */
namespace Cafe.UI.Screens.Quests;

public interface IQuestInfluencerCircleWidgetListener
{
    void OnCircleWidgetPressed(string influencerId);
}
