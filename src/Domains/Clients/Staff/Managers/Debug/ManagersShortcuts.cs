using Cafe.Engine.Composition;
using Cafe.Engine.Scene;
using Cafe.Modules.Managers;

namespace Cafe.Domains.Clients.Staff.Managers.Debug;

/// <summary>A developer panel: hires the manager whose id is set, choosing among those not hired yet.</summary>
internal sealed class ManagersShortcuts : Component
{
    public string _managerId { get; set; } = string.Empty;

    /// <summary>Injected.</summary>
    [Inject]
    public IManagerService? Managers { get; set; }

    /// <summary>Injected.</summary>
    [Inject]
    public IManagerStaticModelsService? Definitions { get; set; }

    public void HireManager() => Managers?.HireManager(_managerId);

    /// <summary>Empty outside play, when nothing is injected.</summary>
    public IReadOnlyList<string> GetAvailableManagers()
    {
        var available = new List<string>();
        if (Managers is null || Definitions is null)
        {
            return available;
        }

        foreach (var id in Definitions.GetManagerStaticModels().Keys)
        {
            if (!Managers.HasManager(id))
            {
                available.Add(id);
            }
        }

        return available;
    }
}
