using Cafe.Domains.Economy.Currency.Primary;
using Cafe.Game.Ports.Economy;

namespace Cafe.Domains.Economy.Currency.UseCases;

internal sealed class CurrencyGameUseCases(ICurrencyService currency) : ICurrencyGameService
{
    public void Initialize() => currency.Initialize();

    /// <summary>The balances change only when something pays or spends.</summary>
    public void Tick(float deltaTime)
    {
    }

    public void Dispose() => currency.Dispose();
}
