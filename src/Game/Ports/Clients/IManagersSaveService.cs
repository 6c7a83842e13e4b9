using Cafe.Modules.Managers;

namespace Cafe.Game.Ports.Clients;

/// <summary>The hired managers in the save.</summary>
public interface IManagersSaveService
{
    ManagerServicePersistentModel GenerateSaveModel();

    void LoadSaveModel(ManagerServicePersistentModel? saveModel);
}
