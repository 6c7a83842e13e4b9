/*
 * Turns balance notifications into a log line and calls on the quests, the screens and the money
 * listeners. The soft-currency callbacks log each change, then return early unless the currency is
 * money; the gems callbacks reach the screens at most. It holds no balance: the amounts it
 * receives are only written to the log.
 */
using System.Globalization;
using Cafe.Domains.Economy.Currency.Module;
using Cafe.Domains.Economy.Currency.Primary;
using Cafe.Domains.Economy.Currency.Secondary;
using Cafe.Engine.Logging;
using Cafe.Game.Ports.LiveOps;
using Cafe.Game.Ports.UIModels;
using Cafe.Modules.Currency;

namespace Cafe.Domains.Economy.Currency.Services;

/// <summary>
/// The side effects of a balance change, in a fixed order: the log line, then for money the quest refresh (on a gain
/// only), the screens and the zones; for gems the screens.
/// </summary>
internal sealed class CafeCurrencyEventsEmitter : ICurrencyEventListener, IPremiumCurrencyEventsListener
{
    private readonly ILog log;
    private readonly IUpdateQuestsService quests;
    private readonly IUICurrencyEventsListener ui;
    private readonly IMoneyEventsListener[] moneyListeners;

    public CafeCurrencyEventsEmitter(ILog log, IUpdateQuestsService quests, IUICurrencyEventsListener ui, IEnumerable<IMoneyEventsListener> moneyListeners)
    {
        this.log = log ?? throw new ArgumentNullException(nameof(log));
        this.quests = quests ?? throw new ArgumentNullException(nameof(quests));
        this.ui = ui ?? throw new ArgumentNullException(nameof(ui));
        // Copied to an array once, so the listeners are fixed from construction on and told in the
        // order given; a null sequence throws.
        this.moneyListeners = moneyListeners?.ToArray() ?? throw new ArgumentNullException(nameof(moneyListeners));
    }

    public void OnAmountAdded(double delta, double total, string currencyType, string tag)
    {
        // The invariant culture keeps the number format the same under any system locale: a gain
        // of 50 that makes 150 logs "Added 50 (150) money".
        log.Info(CafeCurrencyController.LogTag, string.Format(CultureInfo.InvariantCulture, "Added {0} ({1}) {2}", delta, total, currencyType));
        if (currencyType != CurrencyService.MONEY_CURRENCY)
        {
            return;
        }

        // Quests refresh before the screens are told, so a screen that redraws on the next call
        // comes after the refresh, not before it.
        quests.RefreshActiveQuestGroup();
        ui.OnMoneyUpdated();
        TellMoneyListeners();
    }

    public void OnAmountSpent(double delta, double total, string currencyType, string tag)
    {
        log.Info(CafeCurrencyController.LogTag, string.Format(CultureInfo.InvariantCulture, "Spent {0} ({1}) {2}", delta, total, currencyType));
        if (currencyType != CurrencyService.MONEY_CURRENCY)
        {
            return;
        }

        ui.OnMoneyUpdated();
        TellMoneyListeners();
    }

    public void OnGemsSpent(int delta, int total, string currencyType)
    {
        log.Info(CafeCurrencyController.LogTag, string.Format(CultureInfo.InvariantCulture, "Spent {0} ({1}) {2}", delta, total, currencyType));
        ui.OnGemsSpent();
    }

    /// <summary>
    /// A failed gem spend is only logged, as a warning; the screens are not told.
    /// </summary>
    public void OnGemsSpentError(int total, string currencyType) =>
        log.Warning(CafeCurrencyController.LogTag, string.Format(CultureInfo.InvariantCulture, "Error spending {0} ({1})", currencyType, total));

    private void TellMoneyListeners()
    {
        foreach (var listener in moneyListeners)
        {
            listener.OnMoneyUpdated();
        }
    }
}
