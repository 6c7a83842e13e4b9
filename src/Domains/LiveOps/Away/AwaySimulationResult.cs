using Cafe.Domains.LiveOps.Away.Primary;

namespace Cafe.Domains.LiveOps.Away;

internal sealed class AwaySimulationResult : IAwaySimulationResult
{
    public double MoneyGenerated { get; init; }

    public double MoneySpent { get; init; }

    public double EventPointsGenerated { get; init; }

    public int TimeElapsed { get; init; }

    /// <summary>Never negative: spending more than was made leaves nothing to pay, not a debt.</summary>
    public double MoneyBalance => MoneyGenerated > MoneySpent ? MoneyGenerated - MoneySpent : 0;

    public double GetMoneyBalance() => MoneyBalance;
}
