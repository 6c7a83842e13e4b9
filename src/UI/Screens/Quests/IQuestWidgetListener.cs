/*
 * Receives claim and go clicks with quest id and button position.
 */
using System.Numerics;

namespace Cafe.UI.Screens.Quests;

public interface IQuestWidgetListener
{
    void OnClaimButtonClicked(string questId, Vector2 buttonPosition);

    void OnGoButtonClicked(string questId, Vector2 buttonPosition);
}
