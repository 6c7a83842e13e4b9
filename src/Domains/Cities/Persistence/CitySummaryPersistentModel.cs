namespace Cafe.Domains.Cities.Persistence;

/// <summary>The headline figures of a city's generic record.</summary>
public sealed class CitySummaryPersistentModel
{
    public double hourlyIncome;
    public float totalProgress;
}
