using Cafe.Domains.Clients.Offers.Secondary;

namespace Cafe.Domains.Clients.Offers;

/// <summary>No income is known until the live operations bind their own answer.</summary>
internal sealed class NullVipIncomeService : IVipIncomeService
{
    public double IncomePerMinute => 0d;
}
