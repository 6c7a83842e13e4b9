using Cafe.Domains.Economy.Currency.Primary;
using Cafe.Domains.Economy.ResourceEffects.Secondary;
using Cafe.Engine.Logging;

namespace Cafe.Domains.Economy.ResourceEffects.Services;

/// <summary>
/// Money is credited when its gain starts; gems are only read, since the server already holds them. The currencies are
/// reached lazily: they start their gains through the effects, so both cannot be made first.
/// </summary>
// Lazy: the currencies play their effects through the resource effects, which credit the currencies back.
internal sealed class ResourceEffectsCurrencyService(Lazy<ICurrencyService> currency, ILog log) : IResourceEffectsCurrencyService
{
    private const string LogTag = "#RESOURCE EFFECTS#";

    public bool IsPremiumCurrency(string type) => type == CurrencyEffectTypes.GEMS;

    public void AddSoftCurrencyAmount(string type, double amount)
    {
        if (type == CurrencyEffectTypes.MONEY)
        {
            currency.Value.MoneyController.AddAmount(amount);
            return;
        }

        log.Error(LogTag, "Couldn't find a controller for soft currency " + type + ", or it isn't a soft currency.");
    }

    public int GetPremiumCurrencyAmount(string type)
    {
        if (type == CurrencyEffectTypes.GEMS)
        {
            return currency.Value.GemsController.GetAmount();
        }

        log.Error(LogTag, "Couldn't find a controller for premium currency " + type + ", or it isn't a premium currency.");
        return 0;
    }
}
