using Cafe.Modules.Currency;

namespace Cafe.Domains.Economy.Currency.Common;

/// <summary>The saved soft currency: the five fields of the live model under the same names.</summary>
public sealed class CafeCurrencySaveModel : CurrencySaveModel
{
}
