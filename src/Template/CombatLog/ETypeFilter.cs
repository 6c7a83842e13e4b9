/*
 * Selects fights by side in FindEntries; None passes both.
 */
namespace Cafe.Template.CombatLog;

public enum ETypeFilter
{
    None = 0,
    Attack = 1,
    Defense = 2,
}
