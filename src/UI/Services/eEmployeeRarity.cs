/*
 * Leaves 1 undefined, so stepping through the numbers meets a gap.
 */
namespace Cafe.UI.Services;

public enum eEmployeeRarity
{
    UNKNOWN = -1,
    COMMON = 0,
    EPIC = 2,
    LEGENDARY = 3,
}
