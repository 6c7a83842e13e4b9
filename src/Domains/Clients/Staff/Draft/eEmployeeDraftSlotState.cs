/*
 * Marks a draft slot's stage; EmployeeDraftSystem lists its employee as a candidate only in
 * WITH_CANDIDATE.
 */
namespace Cafe.Domains.Clients.Staff.Draft;

public enum eEmployeeDraftSlotState
{
    EMPTY = 0,
    WITH_CANDIDATE = 1,
    TIMEOUT = 2,
}
