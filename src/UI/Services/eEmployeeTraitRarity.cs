/*
 * Shares names but not numbers with eEmployeeRarity, so never cast between them.
 */
namespace Cafe.UI.Services;

public enum eEmployeeTraitRarity
{
    UNKNOWN = 0,
    NEGATIVE = 1,
    COMMON = 2,
    EPIC = 3,
    LEGENDARY = 4,
}
