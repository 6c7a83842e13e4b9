using Cafe.Modules.Quests;
using Cafe.UI.CafeMenus;
using Cafe.UI.Models.Quests;

namespace Cafe.Game.Composition.Progression;

/// <summary>What the quests tell the screens, carried to the quests menu, the footer's red dots and the claim commands.</summary>
// Lazy: the quest system tells this adapter, and the quests' UI commands and the HUD of the UI system's scene read the quest system
// (CafeQuestSystem -> QuestsEventsEmitter -> this -> QuestsUIService / CafeUISystem -> CafeUIScene -> QuestIndicatorSource -> CafeQuestSystem).
public sealed class QuestsUIAdapter(Lazy<CafeUISystem> ui, Lazy<Cafe.UI.Models.Quests.IQuestsUIService> commands) : Cafe.Domains.LiveOps.Quests.Secondary.IQuestsUIService
{
    public void TryRefreshQuestsMenu() => (ui.Value.Controllers.questsMenuController as IQuestsMenuRefresh)?.TryRefresh();

    public void RefreshIndicators() => ui.Value.Footer?.RefreshIndicators();

    public void OnQuestClaimSuccess(QuestController quest) => commands.Value.OnQuestClaimSuccess(quest);

    public void OnQuestClaimError() => commands.Value.OnQuestClaimError();
}
