namespace Cafe.Game.Ports.Clients;

/// <summary>The premium employees in the save: no record when nothing is on offer.</summary>
public interface IPremiumEmployeesSaveService<TSaveModel>
    where TSaveModel : class, new()
{
    TSaveModel? GenerateSaveModel();

    void LoadSaveModel(TSaveModel? saveModel);
}
