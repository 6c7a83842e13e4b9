namespace Cafe.UI.Models.Employees;

/// <summary>The candidates are read from the draft on every enumeration, so a refreshed menu shows hires and declines.</summary>
public sealed class HireMenuUIModel(string? zoneId, EmployeeUIModelServices services) : IHireMenuUIModel
{
    public bool HasZone => !string.IsNullOrEmpty(zoneId);

    public string? ZoneName => HasZone && services.Zones.Find(zoneId) is { } zone ? services.ZoneName(zone) : null;

    public IEnumerable<IHireEmployeeUIModel> Candidates
    {
        get
        {
            foreach (var candidate in services.Staff.Candidates)
            {
                yield return new HireEmployeeUIModel(candidate, services, zoneId);
            }
        }
    }

    public IReadOnlyList<IPremiumEmployeeUIModel> PremiumCandidates => [new PremiumEmployeeUIModel(services, zoneId)];

    public bool HasPremiumEmployees => PremiumCandidates.Any(p => p.State == ePremiumEmployeeWidgetState.NOT_HIRED);
}
