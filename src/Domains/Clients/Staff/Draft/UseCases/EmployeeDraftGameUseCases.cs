using Cafe.Core.Globals;
using Cafe.Engine.Logging;
using Cafe.Game.Ports.Clients;
using IEmployeeDraftSystem = Cafe.Domains.Clients.Staff.Draft.Secondary.IEmployeeDraftSystem;

namespace Cafe.Domains.Clients.Staff.Draft.UseCases;

internal sealed class EmployeeDraftGameUseCases(IEmployeeDraftSystem draft, IGlobalsSystem globals, ILog log) : IEmployeeDraftGameService
{
    /// <summary>A price or timer the game data lacks is named when the game starts, not found later as a free hire.</summary>
    public void Initialize()
    {
        foreach (var key in EmployeeDraftGlobals.Missing(globals))
        {
            log.Error(EmployeeDraftLog.Tag, "the game data gives no value for the global " + key + ", which the hiring draft needs");
        }

        draft.Initialize();
    }

    public void Tick(float deltaTime) => draft.Tick(deltaTime);

    public void Dispose() => draft.Dispose();
}
