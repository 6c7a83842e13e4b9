namespace Cafe.Domains.Clients.Staff.Draft;

internal enum eEmployeeDraftSlotState
{
    EMPTY = 0,
    WITH_CANDIDATE = 1,
    TIMEOUT = 2,
}
