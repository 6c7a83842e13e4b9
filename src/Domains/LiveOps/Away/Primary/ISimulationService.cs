namespace Cafe.Domains.LiveOps.Away.Primary;

/// <summary>The cafe's income estimate from its production rate, also the price basis of visitors' money offers.</summary>
public interface ISimulationService
{
    double CalculateIncomePerMinute();

    double CalculateEventPointsPerMinute();
}
