using Cafe.Domains.Economy.Currency.Primary;
using Cafe.Domains.Economy.Purchases;
using Cafe.Game.Ports.Economy;

namespace Cafe.Domains.Economy.Currency.UseCases;

// Lazy: the owed packs give money and gems, whose controllers are the currency service's own, made as it starts.
internal sealed class CurrencyGameUseCases(ICurrencyService currency, Lazy<OwedPackGrants>? owedPacks = null) : ICurrencyGameService
{
    public void Initialize() => currency.Initialize();

    /// <summary>
    /// The balances change only when something pays or spends, and when a store pack the server granted while the
    /// game was not playing (a stop before its contents were given) is given now that it plays.
    /// </summary>
    public void Tick(float deltaTime) => owedPacks?.Value.GrantOwed();

    public void Dispose() => currency.Dispose();
}
