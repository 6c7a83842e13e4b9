namespace Cafe.Domains.LiveOps.Away.Primary;

/// <summary>What the time away earned: money and event points over the limited time, in seconds.</summary>
public interface IAwaySimulationResult
{
    double MoneyGenerated { get; }

    double MoneySpent { get; }

    double EventPointsGenerated { get; }

    int TimeElapsed { get; }

    double MoneyBalance { get; }

    double GetMoneyBalance();
}
