/*
 * Exposes the currency service's save methods through the game's save port, adding no logic;
 * loading fills controllers that already exist, so the service's Initialize has to come first.
 */
using Cafe.Domains.Economy.Currency.Common;
using Cafe.Domains.Economy.Currency.Primary;
using Cafe.Game.Ports.Economy;

namespace Cafe.Domains.Economy.Currency.UseCases;

internal sealed class CafeCurrencySaveUseCases(ICurrencyService currency) : IGameCurrencySaveService<CafeCurrencySaveModel>
{
    public Dictionary<string, CafeCurrencySaveModel> GenerateSaveModel() => currency.GenerateSaveModel();

    public void LoadSaveModel(IReadOnlyDictionary<string, CafeCurrencySaveModel> saveModel) => currency.LoadSaveModel(saveModel);
}
