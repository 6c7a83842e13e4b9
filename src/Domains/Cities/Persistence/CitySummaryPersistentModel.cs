namespace Cafe.Domains.Cities.Persistence;

/// <summary>The headline figures of a city's generic record.</summary>
internal sealed class CitySummaryPersistentModel
{
    public double hourlyIncome;
    public float totalProgress;
}
