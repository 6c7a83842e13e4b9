/*
 * Counts balance notifications and keeps the latest balance without allocating, so it can serve in
 * allocation measurements.
 */
using Cafe.Domains.Economy.Currency.Module;

namespace Cafe.Economy.Tests.Currency;

internal sealed class CountingBalanceListener : IBalanceListener
{
    public int Calls { get; private set; }

    public double Last { get; private set; }

    public void OnBalanceChanged(string currencyType, double balance)
    {
        Calls++;
        Last = balance;
    }
}
