namespace Cafe.Game.Ports.LiveOps;

/// <summary>The quest progress in the save.</summary>
public interface IGameQuestsSaveService<TSaveModel>
    where TSaveModel : class, new()
{
    TSaveModel GenerateSaveData();

    void LoadSaveData(TSaveModel? saveModel);
}
