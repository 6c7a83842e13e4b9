using Cafe.Domains.Economy.Currency.Primary;
using Cafe.Engine.Logging;
using Cafe.Engine.Tweens;
using Cafe.Game.MainLoop;
using Cafe.Game.Ports.UI;
using Cafe.Modules.Currency;

namespace Cafe.Domains.Economy.Purchases;

/// <summary>
/// Spends gems through the server behind the waiting popup: the caller's action runs once the server has confirmed
/// and the popup is down, then the game is saved with a forced server copy. One spend at a time: a second one asked
/// for while the first waits is refused, so a double tap never pays twice. A server refusal for too few gems (the
/// balance on the device was behind the server's) offers gems; any other failure is a connection error.
/// </summary>
public sealed class PurchaseService(
    ProxyGemsController gems,
    IUsePremiumNameCall call,
    ICafeUISystem ui,
    ILog log,
    GameSystemHolder? game = null,
    IPremiumCurrencyEventsListener? events = null) : IPurchaseService
{
    public const string GemsCurrency = "gems";
    public const int ConnectionError = 4;
    private const string Tag = "#PURCHASE#";

    public bool IsSpending { get; private set; }

    public bool TryToSpendGems(int amount, string itemType, string itemId, Action onSuccess)
    {
        ArgumentNullException.ThrowIfNull(onSuccess);
        if (amount < 0)
        {
            log.Error(Tag, $"A spend of {amount} gems for {itemType} {itemId} is refused: an amount is 0 or more.");
            return false;
        }

        if (IsSpending)
        {
            log.Warning(Tag, $"A spend of {amount} gems for {itemType} {itemId} is refused: another one waits for the server.");
            return false;
        }

        if (!gems.CanAffordPremiumPrice(amount))
        {
            ui.notEnoughGemsPopup.ShowMenu();
            return false;
        }

        IsSpending = true;
        try
        {
            ui.waitingResponsePopup.ShowMenu().OnComplete(() => Send(amount, itemType, itemId, onSuccess));
        }
        catch (Exception error)
        {
            IsSpending = false;
            log.Error(Tag, "The waiting popup could not show: " + error.Message, error);
            ui.connectionErrorPopup.SetDataAndShow(ConnectionError);
            return false;
        }

        return true;
    }

    private void Send(int amount, string itemType, string itemId, Action onSuccess)
    {
        try
        {
            call.Send(amount, GemsCurrency, () => OnSpent(amount, onSuccess), code => OnFailed(amount, itemType, itemId, code));
        }
        catch (Exception error)
        {
            log.Error(Tag, "The gem spend could not be sent: " + error.Message, error);
            OnFailed(amount, itemType, itemId, -1);
        }
    }

    private void OnSpent(int amount, Action onSuccess)
    {
        var hidden = ui.waitingResponsePopup.HideMenu();
        events?.OnGemsSpent(amount, gems.GetAmount(), GemsCurrency);
        hidden.OnComplete(() =>
        {
            IsSpending = false;
            onSuccess();
            game?.Current?.SaveGame(true);
        });
    }

    private void OnFailed(int amount, string itemType, string itemId, int code)
    {
        log.Warning(Tag, $"The server did not take {amount} gems for {itemType} {itemId} (error {code}).");
        ui.waitingResponsePopup.HideMenu().OnComplete(() =>
        {
            IsSpending = false;
            if (code == CallUsePremiumName.ERROR_NOT_ENOUGH_RESOURCES)
            {
                ui.notEnoughGemsPopup.ShowMenu();
            }
            else
            {
                ui.connectionErrorPopup.SetDataAndShow(ConnectionError);
            }
        });
    }
}
