/*
 * Fetches the combat log with CallRefreshCombatLog and keeps it in the warehouse as
 * ICombatLogEntry objects. RefreshData swaps the contents once a reply succeeds, then reports
 * through its callback. FindEntries sends nothing and filters only what the warehouse holds.
 */
using Cafe.Server.Calls;
using Cafe.Server.DynamicData;

namespace Cafe.Template.CombatLog;

/// <summary>Refreshes the player's combat log from the server and filters the entries held.</summary>
public sealed class CombatLogSystem : ICombatLogSystem
{
    private readonly CallFactory _calls;
    private readonly IWarehouse<ICombatLogEntry> _entries;
    private readonly Func<ICombatLogEntry> _factory;

    public CombatLogSystem(CallFactory calls, IWarehouse<ICombatLogEntry> entries, Func<ICombatLogEntry> factory)
    {
        _calls = calls;
        _entries = entries;
        _factory = factory;
    }

    /// <summary>Sends the refresh; on success the reply's entries replace those held.</summary>
    public void RefreshData(Action<bool>? callback = null)
    {
        // Without a call object the callback gets false before RefreshData returns, and the held
        // entries stay.
        if (_calls.Create<CallRefreshCombatLog>() is not { } call)
        {
            callback?.Invoke(false);
            return;
        }

        call.Call(
            done =>
            {
                // Clearing here, not before sending, keeps the old log when the call fails.
                _entries.Clear();
                foreach (var data in ((CallRefreshCombatLog)done).entries)
                {
                    var entry = _factory();
                    // Must precede Register: Id reads from the model, so an entry without its data
                    // would be registered under an empty key.
                    entry.AssociateWith(data);
                    _entries.Register(entry.Id, entry);
                }

                callback?.Invoke(true);
            },
            _ => callback?.Invoke(false));
    }

    /// <summary>
    /// Runs lazily: the warehouse is read while the caller enumerates, not when this method is
    /// called.
    /// </summary>
    public IEnumerable<ICombatLogEntry> FindEntries(string? context, EVictoryFilter victory, ETypeFilter type)
    {
        foreach (var entry in _entries)
        {
            if (Passes(entry, context, victory, type))
            {
                yield return entry;
            }
        }
    }

    /// <summary>
    /// Each test rejects only when its filter is set. A null context with Defeat and Attack keeps a
    /// fight whose isVictory and isDefense are both false.
    /// </summary>
    private static bool Passes(ICombatLogEntry entry, string? context, EVictoryFilter victory, ETypeFilter type) =>
        (string.IsNullOrEmpty(context) || entry.Context == context)
        && (victory != EVictoryFilter.Victory || entry.IsVictory)
        && (victory != EVictoryFilter.Defeat || entry.IsDefeat)
        && (type != ETypeFilter.Attack || entry.IsAttack)
        && (type != ETypeFilter.Defense || entry.IsDefense);
}
