using System.Numerics;
using Cafe.Domains.Economy.Currency.Primary;
using Cafe.Domains.LiveOps.Quests.Primary;
using Cafe.Engine.Logging;
using Cafe.Engine.Tweens;
using Cafe.Game.StaticData;
using Cafe.Modules.Quests;
using Cafe.UI.CafeMenus;
using Cafe.UI.Common;
using Cafe.UI.Popups;
using Cafe.UI.Ports;

namespace Cafe.UI.Models.Quests;

/// <summary>
/// Claims behind the waiting popup; the reward shows once the popup is down. Money is credited at once and only its
/// effect plays from the button; gems come with the server's reply, so only their flight is shown. A claim the quest
/// system cannot place answers as a refused claim, so the waiting popup never stays up.
/// </summary>
// Lazy: the UI system's scene builds the quests screen that holds this, and the currency's events reach the UI system.
public sealed class QuestsUIService(
    ICafeQuests quests,
    IQuestsClaimEventsListener claimEvents,
    Lazy<ICurrencyService> currency,
    IUINavigationEventsListener navigation,
    Lazy<CafeUISystem> ui,
    CafeGameStaticModel staticData,
    ILog log) : IQuestsUIService
{
    public const string QUEST_SOURCE = "QUEST";
    public const string MONEY = "money";
    public const string GEMS = "gems";

    private Vector2 _lastButtonPosition;

    /// <summary>Set by the cafe scene: the quests menu that a refused claim refreshes.</summary>
    public IQuestsMenuRefresh? Menu { get; set; }

    public void OnQuestClaimed(string questId, Vector2 buttonPosition)
    {
        _lastButtonPosition = buttonPosition;
        Waiting().ShowMenu().AppendCallback(() =>
        {
            if (!IsInAGroup(questId))
            {
                log.Error(UILog.Tag, "#QUESTS UI SERVICE# Quest " + questId + " is in no quest group; the claim is refused.");
                OnQuestClaimError();
                return;
            }

            quests.ClaimQuest(questId, claimEvents);
        });
    }

    public void OnQuestNavigationRequested(string questId, Vector2 buttonPosition)
    {
        var quest = quests.GetQuest(questId);
        var definition = quest?.Model is { } model ? staticData.GetQuest(string.IsNullOrEmpty(model.template_id) ? model.id : model.template_id) : null;
        navigation.OnNavigationRequested(questId, definition?.focusId ?? string.Empty, QUEST_SOURCE, definition?.focus ?? string.Empty, buttonPosition);
    }

    public Sequence OnQuestClaimSuccess(QuestController quest)
    {
        ArgumentNullException.ThrowIfNull(quest);
        var sequence = Waiting().HideMenu();
        sequence.AppendCallback(() => ShowReward(quest));
        return sequence;
    }

    public Sequence OnQuestClaimError()
    {
        var sequence = Waiting().HideMenu();
        sequence.AppendCallback(ShowClaimErrorPopup);
        sequence.AppendCallback(() => Menu?.TryRefresh());
        return sequence;
    }

    private void ShowClaimErrorPopup()
    {
        if (ui.Value.Controllers.oneButtonGenericPopupController is not OneButtonGenericPopupController popup)
        {
            return;
        }

        var services = ui.Value.Services;
        popup.ShowMenu(services.Text("UI_CLAIM_QUEST_ERROR_TITLE", "UI"), services.Text("UI_CLAIM_QUEST_ERROR", "UI"), services.Text("UI_CONTINUE", "UI"), null);
    }

    private void ShowReward(QuestController quest)
    {
        var definition = quest.Model is { } model ? staticData.GetQuest(string.IsNullOrEmpty(model.template_id) ? model.id : model.template_id) : null;
        var amount = definition?.reward_amount is { Length: > 0 } amounts ? amounts[0] : 0;
        var resource = definition?.reward_resource is { Length: > 0 } resources ? resources[0] : string.Empty;
        switch (resource)
        {
            case MONEY:
                currency.Value.MoneyController.ShowExplosionFromUiPoint(_lastButtonPosition);
                currency.Value.MoneyController.AddAmountWithAnimationFromUIPoint(amount, _lastButtonPosition);
                break;
            case GEMS:
                currency.Value.GemsController.ShowExplosionFromUiPoint(_lastButtonPosition);
                currency.Value.GemsController.SimulateAnimationAddAmountWithUIPoint(amount, _lastButtonPosition);
                break;
            default:
                log.Error(UILog.Tag, "#QUESTS UI SERVICE# Reward resource not found: " + resource);
                break;
        }
    }

    private bool IsInAGroup(string questId) => quests.GetQuest(questId) is not null;

    private Cafe.Game.Ports.UI.IWaitingResponsePopup Waiting() => ((Cafe.Game.Ports.UI.ICafeUISystem)ui.Value).waitingResponsePopup;
}
