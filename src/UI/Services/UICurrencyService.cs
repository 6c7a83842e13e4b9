using Cafe.Domains.Economy.Currency.Primary;

namespace Cafe.UI.Services;

/// <summary>The balances read from the cafe's currencies each time they are asked for.</summary>
public sealed class UICurrencyService : IUICurrencyService
{
    // Lazy: the domain hears the UI, so the UI cannot need it built first.
    private readonly Lazy<ICurrencyService> _currency;

    public UICurrencyService(Lazy<ICurrencyService> currency) => _currency = currency ?? throw new ArgumentNullException(nameof(currency));

    public double Money => _currency.Value.MoneyController.Controller.GetAmount();

    public double Gems => _currency.Value.GemsController.GetAmount();
}
