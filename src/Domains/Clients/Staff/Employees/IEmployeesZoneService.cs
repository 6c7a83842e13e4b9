/*
 * Ties employees to zones and releases them; EmployeesSystem refuses an assignment when the zone's
 * type is UNKNOWN.
 */
using Cafe.Domains.People.CafePeople;

namespace Cafe.Domains.Clients.Staff.Employees;

internal interface IEmployeesZoneService
{
    void AssociateZone(EmployeeController employee, string zoneId, bool spawnInWorld);

    void FreeZone(EmployeeController employee);

    eCafePeopleType GetPeopleTypeForZoneId(string zoneId);
}
