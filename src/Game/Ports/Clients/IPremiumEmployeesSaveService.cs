namespace Cafe.Game.Ports.Clients;

/// <summary>The premium employees in the save.</summary>
public interface IPremiumEmployeesSaveService<TSaveModel>
    where TSaveModel : class, new()
{
    TSaveModel GenerateSaveModel();

    void LoadSaveModel(TSaveModel saveModel);
}
