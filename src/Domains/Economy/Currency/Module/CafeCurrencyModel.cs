using Cafe.Modules.Currency;

namespace Cafe.Domains.Economy.Currency.Module;

/// <summary>One soft currency's live balance and totals; <c>amountPending</c> is carried through saves but unused.</summary>
public sealed class CafeCurrencyModel : CurrencyModel
{
}
