using Cafe.Domains.Economy.Currency.Primary;
using Cafe.Domains.Economy.Purchases.Primary;
using Cafe.Engine.Logging;
using Cafe.Engine.Tweens;
using Cafe.Game.MainLoop;
using Cafe.Game.Ports.UI;
using Cafe.Game.StaticData;
using Cafe.Modules.Currency;
using Cafe.Server.Analytics;
using Cafe.Server.Store;

namespace Cafe.Domains.Economy.Purchases;

/// <summary>
/// Spends gems and buys store packs behind the waiting popup; the caller hears the outcome only once the server has
/// answered and the popup is down, and a success is followed by a save with a forced server copy. One operation at
/// a time: a second one asked for while the first waits is refused, so a double tap never pays twice. A server
/// refusal for too few gems (the balance on the device was behind the server's) offers gems; any other failure of
/// a spend is a connection error.
/// </summary>
internal sealed class PurchaseService(
    ProxyGemsController gems,
    IUsePremiumNameCall call,
    ICafeUISystem ui,
    ILog log,
    GameSystemHolder? game = null,
    IPremiumCurrencyEventsListener? events = null,
    IAnalyticsProvider? analytics = null,
    IInAppSystem? store = null,
    CafeGameStaticModel? staticData = null,
    OwedPackGrants? grants = null,
    Secondary.IPurchaseSaveScope? saves = null) : IPurchaseService
{
    public const string GemsCurrency = "gems";
    public const int ConnectionError = 4;

    /// <summary>Results of a completed store purchase's server call.</summary>
    public const int PurchaseGranted = 1;
    public const int PurchaseCancelled = -1;
    public const int PurchaseFailed = 2;

    private const string Tag = "#PURCHASE#";

    public bool IsSpending { get; private set; }

    public bool IsPurchasing { get; private set; }

    private bool IsBusy => IsSpending || IsPurchasing;

    public bool TryToSpendGems(int amount, string itemType, string itemId, Action onSuccess)
    {
        ArgumentNullException.ThrowIfNull(onSuccess);
        if (amount < 0)
        {
            log.Error(Tag, $"A spend of {amount} gems for {itemType} {itemId} is refused: an amount is 0 or more.");
            return false;
        }

        if (IsBusy)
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

    public bool PurchaseInApp(InAppData inAppData, Action? onSuccess, Action? onError, Action? onCancel)
    {
        ArgumentNullException.ThrowIfNull(inAppData);
        if (IsBusy)
        {
            log.Warning(Tag, $"A purchase of {inAppData.id} is refused: another one is under way.");
            return false;
        }

        if (store is null || staticData is null)
        {
            log.Error(Tag, $"A purchase of {inAppData.id} is refused: this game has no store.");
            return false;
        }

        if (!staticData.inApps.TryGetValue(inAppData.id, out var pack) || pack is null)
        {
            log.Error(Tag, $"A purchase of {inAppData.id} is refused: the game data has no such store pack.");
            return false;
        }

        IsPurchasing = true;
        var outcome = new PackOutcome(onSuccess, onError, onCancel);
        try
        {
            ui.waitingResponsePopup.ShowMenu().OnComplete(() => StartStorePurchase(pack, inAppData.context, outcome));
        }
        catch (Exception error)
        {
            IsPurchasing = false;
            log.Error(Tag, "The waiting popup could not show: " + error.Message, error);
            return false;
        }

        return true;
    }

    private void Send(int amount, string itemType, string itemId, Action onSuccess)
    {
        try
        {
            call.Send(amount, GemsCurrency, () => OnSpent(amount, itemType, itemId, onSuccess), code => OnFailed(amount, itemType, itemId, code));
        }
        catch (Exception error)
        {
            log.Error(Tag, "The gem spend could not be sent: " + error.Message, error);
            OnFailed(amount, itemType, itemId, -1);
        }
    }

    private void OnSpent(int amount, string itemType, string itemId, Action onSuccess)
    {
        var hidden = ui.waitingResponsePopup.HideMenu();
        events?.OnGemsSpent(amount, gems.GetAmount(), GemsCurrency);
        analytics?.SendEvent(new ResourceEvent(EType.Substraction, itemType, itemId, amount, GemsCurrency));
        hidden.OnComplete(() =>
        {
            IsSpending = false;
            if (saves is null)
            {
                onSuccess();
                game?.Current?.SaveGame(true);
                return;
            }

            // What the gems bought is saved once, with the server's copy, whatever the grant saves on its own.
            saves.Hold();
            try
            {
                onSuccess();
            }
            finally
            {
                saves.Release(copyToServer: true);
            }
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

    private void StartStorePurchase(CafeInAppStaticModel pack, string context, PackOutcome outcome)
    {
        try
        {
            store!.Purchase(pack, context, (OnPurchaseEnds)(ended => OnPurchaseEnded(pack, ended, outcome)));
        }
        catch (Exception error)
        {
            log.Error(Tag, $"The purchase of {pack.id} could not start: " + error.Message, error);
            EndPurchase(outcome.Error, save: false);
        }
    }

    private void OnPurchaseEnded(CafeInAppStaticModel pack, CallInApp ended, PackOutcome outcome)
    {
        switch (ended.result)
        {
            case PurchaseGranted:
                // The grant gives this pack's contents (and any other owed) and saves them once.
                if (grants is null)
                {
                    log.Error(Tag, $"The pack {pack.id} was granted, but this game cannot give its contents.");
                }

                grants?.GrantOwed();
                EndPurchase(outcome.Success, save: false);
                break;
            case PurchaseCancelled:
                EndPurchase(outcome.Cancel, save: true);
                break;
            case PurchaseFailed:
            case 0:
                // 0: the server never answered (the call engine gave up); the payment stays pending in the store
                // and is granted at a later start, but this purchase has failed as far as the player can see now.
                log.Warning(Tag, $"The purchase of {pack.id} failed (result {ended.result}, error {ended.errorCode}).");
                EndPurchase(outcome.Error, save: false);
                break;
            default:
                log.Info(Tag, $"The purchase of {pack.id} ended with result {ended.result}: the store cannot sell here.");
                EndPurchase(null, save: false);
                break;
        }
    }

    private void EndPurchase(Action? callback, bool save)
    {
        Sequence hidden;
        try
        {
            hidden = ui.waitingResponsePopup.HideMenu();
        }
        catch (Exception error)
        {
            log.Error(Tag, "The waiting popup could not hide: " + error.Message, error);
            Finish(callback, save);
            return;
        }

        hidden.OnComplete(() => Finish(callback, save));
    }

    private void Finish(Action? callback, bool save)
    {
        IsPurchasing = false;
        if (save)
        {
            game?.Current?.SaveGame(true);
        }

        callback?.Invoke();
    }

    private sealed record PackOutcome(Action? Success, Action? Error, Action? Cancel);
}
