using Cafe.Domains.Economy.Currency.Common;
using Cafe.Domains.Economy.Currency.Module;

namespace Cafe.Domains.Economy.Currency.Primary;

/// <summary>The cafe's balances: one controller per soft currency and the two facades the cafe uses.</summary>
public interface ICurrencyService
{
    void Initialize();

    void Dispose();

    void LoadSaveModel(IReadOnlyDictionary<string, CafeCurrencySaveModel>? persistentData);

    Dictionary<string, CafeCurrencySaveModel> GenerateSaveModel();

    CafeCurrencyController? GetCurrencyController(string type);

    ProxyMoneyController MoneyController { get; }

    ProxyGemsController GemsController { get; }
}
