/*
 * Reports one constant capacity, whatever the vault level, to test capping.
 */
using Cafe.Domains.Economy.Currency.Module;

namespace Cafe.Economy.Tests.Currency;

internal sealed class FixedCapacity(double capacity) : ICurrencyCapacityService
{
    public double CurrencyCapacity => capacity;

    public double GetVaultCapacity(int level) => capacity;
}
