using Cafe.Domains.Economy.Currency.Primary;
using Cafe.Engine.Scene;

namespace Cafe.Domains.Economy.Currency;

/// <summary>A developer panel: adds money at a click.</summary>
internal sealed class CurrencyShortcuts : Component
{
    public double amountToAdd { get; set; } = 10;

    public ICurrencyService? Currency { get; set; }

    public void AddMoney() => Currency?.MoneyController.AddAmount(amountToAdd);
}
