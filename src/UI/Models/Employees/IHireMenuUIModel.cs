namespace Cafe.UI.Models.Employees;

/// <summary>The hire menu: the draft's candidates, today's premium employee, and the zone hired for, if any.</summary>
public interface IHireMenuUIModel
{
    bool HasZone { get; }

    string? ZoneName { get; }

    IEnumerable<IHireEmployeeUIModel> Candidates { get; }

    IReadOnlyList<IPremiumEmployeeUIModel> PremiumCandidates { get; }

    bool HasPremiumEmployees { get; }
}
