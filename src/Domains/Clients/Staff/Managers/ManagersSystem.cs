/*
 * Extends the base managers service with a scene start that supplies the injected views, and with
 * lookups that read a single definition by id.
 */
using Cafe.Modules.Managers;
using Cafe.Modules.Save;

namespace Cafe.Domains.Clients.Staff.Managers;

/// <summary>The generic managers module over the cafe's own definitions and scene views.</summary>
internal sealed class ManagersSystem(IManagerStaticModelsService definitions, ISaveService save, IManagersView views)
    : ManagersService(definitions, save), IManagersSystem
{
    /// <summary>
    /// Calls the inherited overload that takes the views, not itself.
    /// </summary>
    public void InitializeScene() => InitializeScene(views);

    public string? GetManagerType(string managerId) => Definitions.FindManagerStaticModel(managerId)?.type;

    /// <summary>
    /// An unknown id gives 0, the same answer as a manager whose value is 0; GetManagerType gives
    /// null and tells them apart.
    /// </summary>
    public float GetManagerValue(string managerId) => Definitions.FindManagerStaticModel(managerId)?.value ?? 0f;
}
