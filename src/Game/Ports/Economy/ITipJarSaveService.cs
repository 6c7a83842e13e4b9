namespace Cafe.Game.Ports.Economy;

/// <summary>The tip jars in the save.</summary>
public interface ITipJarSaveService<TSaveModel>
    where TSaveModel : class, new()
{
    TSaveModel GenerateSaveModel();

    void LoadSaveModel(TSaveModel saveModel);
}
