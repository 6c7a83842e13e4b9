/*
 * Keeps the live targets in one dictionary whose keys are compared by exact case. Targets enter
 * and leave through Register and Unregister, which throw on a null key, while the two lookups
 * treat a null or unknown key as not found.
 */
using Cafe.Engine.Logging;
using Cafe.Scripting.Commands;

namespace Cafe.Scripting.Targets;

/// <summary>Script targets by key; the first holder of a key keeps it.</summary>
public sealed class TargetableService(ILog log) : ITargetableService
{
    private readonly Dictionary<string, ITargetable> _targets = new(StringComparer.Ordinal);

    public void Initialize()
    {
    }

    public void Dispose() => _targets.Clear();

    public void Register(string key, ITargetable target)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(target);
        if (!_targets.TryGetValue(key, out var holder))
        {
            _targets.Add(key, target);
            return;
        }

        // The same object may register again under its key without a log entry.
        if (!ReferenceEquals(holder, target))
        {
            log.Error(ScriptLog.Tag, "Targetable " + target.SceneName + " is trying to register the id " + key + ", but it's already registered to " + holder.SceneName);
        }
    }

    public void Unregister(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        // Removes whichever target holds the key, so Targetable checks that it is the holder
        // before calling this when destroyed.
        _targets.Remove(key);
    }

    public ITargetable? GetTarget(string key) => key is not null && _targets.TryGetValue(key, out var target) ? target : null;

    public bool HasTarget(string key) => key is not null && _targets.ContainsKey(key);
}
