/*
 * Keeps each statistic call as a line in Heard, in call order and invariant number format. The
 * currency type is dropped, so the lines do not tell currencies apart.
 */
using Cafe.Modules.Currency;

namespace Cafe.Economy.Tests.Currency;

internal sealed class RecordingStatistic : ICurrencyStatistic
{
    public List<string> Heard { get; } = [];

    public void SetCurrentAmount(double amount, string currencyType) => Heard.Add(FormattableString.Invariant($"current {amount}"));

    public void SetMaxReachedAmount(double amount, string currencyType) => Heard.Add(FormattableString.Invariant($"max {amount}"));

    public void AddToAccumulatedAmount(double amount, string currencyType) => Heard.Add(FormattableString.Invariant($"accumulated {amount}"));
}
