namespace Cafe.Game.Ports.Clients;

/// <summary>The item inventory in the save.</summary>
public interface IItemInventorySaveService<TSaveModel>
    where TSaveModel : class, new()
{
    TSaveModel GenerateSaveModel();

    void LoadSaveModel(TSaveModel saveModel);
}
