namespace Cafe.Game.Ports.LiveOps;

/// <summary>Answers neutral values until the domain that implements the port is installed.</summary>
public sealed class NullGameQuestsSaveService<TSaveModel> : IGameQuestsSaveService<TSaveModel>
    where TSaveModel : class, new()
{
    public TSaveModel GenerateSaveData() => new();

    public void LoadSaveData(TSaveModel? saveModel)
    {
    }
}
