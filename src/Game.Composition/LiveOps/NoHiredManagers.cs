/*
 * Stands in for the manager service with no state: calls that would hire, fire, load or set up do
 * nothing, and queries answer zero or false, so callers need no null check.
 */
using Cafe.Modules.Managers;

namespace Cafe.Game.Composition.LiveOps;

/// <summary>Until the managers are in the game nobody is hired: every bonus and count is 0.</summary>
public sealed class NoHiredManagers : IManagerService
{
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

    /// <summary>
    /// Returns a fresh empty record on each call, so nothing given to Load or HireManager ever
    /// shows up here.
    /// </summary>
    public ManagerServicePersistentModel Save() => new();

    public void HireManager(string id)
    {
    }

    public void FireManager(string id)
    {
    }

    public float GetUnlockedManagerBonusByType(string type) => 0f;

    public int GetManagerMaxCountByType(string type) => 0;

    public int GetUnlockedManagerCountByType(string type) => 0;

    public float GetManagerMaxBonusByType(string type) => 0f;

    public bool HasManager(string id) => false;
}
