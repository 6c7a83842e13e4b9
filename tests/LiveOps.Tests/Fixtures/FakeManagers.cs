/*
 * Keeps hired managers in a set that hiring and firing change, while counts and bonuses stay at
 * zero and saving hands out a new record unrelated to that set.
 */
using Cafe.Modules.Managers;

namespace Cafe.Domains.LiveOps.Tests.Fixtures;

public sealed class FakeManagers : IManagerService
{
    public HashSet<string> Hired { get; } = new(StringComparer.Ordinal);

    public List<string> Fired { get; } = [];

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

    public void HireManager(string id) => Hired.Add(id);

    public void FireManager(string id)
    {
        Hired.Remove(id);
        // Recorded even for an id that was not hired, and repeats stay, so this list reflects
        // calls while the set reflects state.
        Fired.Add(id);
    }

    public float GetUnlockedManagerBonusByType(string type) => 0f;

    public int GetManagerMaxCountByType(string type) => 0;

    public int GetUnlockedManagerCountByType(string type) => 0;

    public float GetManagerMaxBonusByType(string type) => 0f;

    public bool HasManager(string id) => Hired.Contains(id);
}
