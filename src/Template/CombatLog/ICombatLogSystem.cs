/*
 * Contract for refreshing the combat log and filtering the held entries.
 */
namespace Cafe.Template.CombatLog;

public interface ICombatLogSystem
{
    void RefreshData(Action<bool>? callback = null);

    IEnumerable<ICombatLogEntry> FindEntries(string? context, EVictoryFilter victory, ETypeFilter type);
}
