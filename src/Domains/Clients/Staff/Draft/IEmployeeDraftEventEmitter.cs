/*
 * Carries a candidate's arrival and departure to notifications and news, apart from the draft's
 * own logic.
 */
using Cafe.Domains.Clients.Staff.Employees;

namespace Cafe.Domains.Clients.Staff.Draft;

public interface IEmployeeDraftEventEmitter
{
    void OnCandidateGenerated(EmployeeController candidate);

    void OnCandidateTimeOut(EmployeeController candidate);

    void OnCandidateRejected(EmployeeController candidate);
}
