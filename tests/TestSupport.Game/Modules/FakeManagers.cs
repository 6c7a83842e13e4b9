using Cafe.Modules.Managers;

namespace Cafe.TestSupport;

/// <summary>Managers hired and fired by id, with the bonuses a test gives by manager type.</summary>
public sealed class FakeManagers : IManagerService
{
    public HashSet<string> Hired { get; } = new(StringComparer.Ordinal);

    public List<string> Fired { get; } = [];

    /// <summary>The unlocked bonus of each manager type; a type not listed has none.</summary>
    public Dictionary<string, float> Bonuses { get; } = new(StringComparer.Ordinal);

    /// <summary>Run on every hire, to see it in order with the rest of a purchase.</summary>
    public Action<string>? OnHire { get; init; }

    public void Initialize()
    {
    }

    public void InitializeScene(IManagersView views)
    {
    }

    public void Dispose()
    {
    }

    public void Load(ManagerServicePersistentModel record)
    {
    }

    public ManagerServicePersistentModel Save() => new();

    public void HireManager(string id)
    {
        Hired.Add(id);
        OnHire?.Invoke(id);
    }

    public void FireManager(string id)
    {
        Hired.Remove(id);
        Fired.Add(id);
    }

    public float GetUnlockedManagerBonusByType(string type) => Bonuses.GetValueOrDefault(type);

    public int GetManagerMaxCountByType(string type) => 0;

    public int GetUnlockedManagerCountByType(string type) => 0;

    public float GetManagerMaxBonusByType(string type) => 0f;

    public bool HasManager(string id) => Hired.Contains(id);
}
