/*
 * Moves the managers' record between the save port and the module.
 */
using Cafe.Game.Ports.Clients;
using Cafe.Modules.Managers;

namespace Cafe.Domains.Clients.Staff.Managers.UseCases;

internal sealed class ManagersSaveUseCases(IManagerService module) : IManagersSaveService
{
    public ManagerServicePersistentModel GenerateSaveModel() => module.Save();

    public void LoadSaveModel(ManagerServicePersistentModel? saveModel)
    {
        // A null record is not passed on, so the module keeps the state it has.
        if (saveModel is not null)
        {
            module.Load(saveModel);
        }
    }
}
