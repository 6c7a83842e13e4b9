/*
 * Selects fights by outcome in FindEntries; None passes both.
 */
namespace Cafe.Template.CombatLog;

public enum EVictoryFilter
{
    None = 0,
    Victory = 1,
    Defeat = 2,
}
