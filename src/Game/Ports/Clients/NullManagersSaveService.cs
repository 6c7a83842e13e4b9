using Cafe.Modules.Managers;

namespace Cafe.Game.Ports.Clients;

/// <summary>Answers neutral values until the domain that implements the port is installed.</summary>
public sealed class NullManagersSaveService : IManagersSaveService
{
    public ManagerServicePersistentModel GenerateSaveModel() => new();

    public void LoadSaveModel(ManagerServicePersistentModel? saveModel)
    {
    }
}
