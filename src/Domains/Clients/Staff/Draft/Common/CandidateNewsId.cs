using System.Globalization;
using Cafe.Domains.Clients.Staff.Employees;

namespace Cafe.Domains.Clients.Staff.Draft.Common;

/// <summary>The id under which a candidate is announced and marked new, as a slot's record keeps it: its person id, which a reload changes.</summary>
public static class CandidateNewsId
{
    public static string Of(EmployeeController candidate)
    {
        ArgumentNullException.ThrowIfNull(candidate);
        return candidate.Id.ToString(CultureInfo.InvariantCulture);
    }
}
