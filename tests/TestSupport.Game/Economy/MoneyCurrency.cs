using Cafe.Domains.Economy.Currency.Common;
using Cafe.Domains.Economy.Currency.Module;
using Cafe.Domains.Economy.Currency.Primary;

namespace Cafe.TestSupport;

/// <summary>
/// The currencies with money alone, or with none: a test that never touches the balance gives no money controller,
/// and one that does so by mistake fails loudly. Gems always fail loudly; they are bought through purchases.
/// </summary>
public sealed class MoneyCurrency(ProxyMoneyController? money = null) : ICurrencyService
{
    public ProxyMoneyController MoneyController => money ?? throw new InvalidOperationException("no money in this test");

    public ProxyGemsController GemsController => throw new InvalidOperationException("no gems in this test");

    public void Initialize()
    {
    }

    public void Dispose()
    {
    }

    public void LoadSaveModel(IReadOnlyDictionary<string, CafeCurrencySaveModel>? persistentData)
    {
    }

    public Dictionary<string, CafeCurrencySaveModel> GenerateSaveModel() => [];

    public CafeCurrencyController? GetCurrencyController(string type) => null;
}
