/*
 * Maps case-sensitive type names to factories, so that TaskSetLoader can turn the type text of a
 * file into a fresh task on each Create call, provided Register ran for that name first.
 */
namespace Cafe.Core.Tasks;

/// <summary>The task types that task-set files may name, each under its type name unless told otherwise.</summary>
public sealed class TaskTypeRegistry
{
    private readonly Dictionary<string, Func<Task>> _factories = new(StringComparer.Ordinal);

    public IReadOnlyCollection<string> Names => _factories.Keys;

    public TaskTypeRegistry Register<T>(string? name = null)
        where T : Task, new()
    {
        var key = name ?? typeof(T).Name;
        // TryAdd leaves the first registration in place when the name is already taken.
        if (!_factories.TryAdd(key, static () => new T()))
        {
            throw new ArgumentException($"A task type is already registered as '{key}'.", nameof(name));
        }

        return this;
    }

    public bool IsRegistered(string name) => _factories.ContainsKey(name);

    public Task Create(string name) =>
        _factories.TryGetValue(name, out var factory)
            ? factory()
            : throw new KeyNotFoundException($"No task type is registered as '{name}'. Known: {string.Join(", ", _factories.Keys)}.");
}
