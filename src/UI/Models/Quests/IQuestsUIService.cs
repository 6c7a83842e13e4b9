using System.Numerics;
using Cafe.Engine.Tweens;
using Cafe.Modules.Quests;

namespace Cafe.UI.Models.Quests;

/// <summary>The quests menu's commands: claim a quest behind the waiting popup, or go to what the quest asks for.</summary>
public interface IQuestsUIService
{
    void OnQuestClaimed(string questId, Vector2 buttonPosition);

    void OnQuestNavigationRequested(string questId, Vector2 buttonPosition);

    Sequence OnQuestClaimSuccess(QuestController quest);

    Sequence OnQuestClaimError();
}
