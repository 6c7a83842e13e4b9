/*
 * Forwards the shell's lifecycle calls: start and end go to the module's interface, scene setup to
 * the cafe's own. The container gives one object for both.
 */
using Cafe.Game.Ports.Clients;
using Cafe.Modules.Managers;

namespace Cafe.Domains.Clients.Staff.Managers.UseCases;

internal sealed class ManagersGameUseCases(IManagerService module, IManagersSystem managers) : IManagersGameService
{
    public void Initialize() => module.Initialize();

    public void InitializeScene() => managers.InitializeScene();

    public void Dispose() => module.Dispose();
}
