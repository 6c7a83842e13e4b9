/*
 * Writes each gain and spend as a line of text in call order, using invariant formatting so that
 * expected strings do not depend on the machine's culture.
 */
using Cafe.Modules.Currency;

namespace Cafe.Economy.Tests.Currency;

internal sealed class RecordingCurrencyListener : ICurrencyEventListener
{
    public List<string> Heard { get; } = [];

    public void OnAmountAdded(double delta, double total, string currencyType, string tag) =>
        Heard.Add(FormattableString.Invariant($"added {delta} -> {total} {currencyType}"));

    public void OnAmountSpent(double delta, double total, string currencyType, string tag) =>
        Heard.Add(FormattableString.Invariant($"spent {delta} -> {total} {currencyType}"));
}
