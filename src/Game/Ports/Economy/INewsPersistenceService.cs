namespace Cafe.Game.Ports.Economy;

/// <summary>The new-element badges in the save.</summary>
public interface INewsPersistenceService<TSaveModel>
    where TSaveModel : class, new()
{
    TSaveModel GenerateSaveModel();

    void LoadSaveModel(TSaveModel saveModel);
}
