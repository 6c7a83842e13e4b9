namespace Cafe.Game.Ports.Clients;

/// <summary>Answers neutral values until the domain that implements the port is installed.</summary>
public sealed class NullItemInventorySaveService<TSaveModel> : IItemInventorySaveService<TSaveModel>
    where TSaveModel : class, new()
{
    public TSaveModel GenerateSaveModel() => new();

    public void LoadSaveModel(TSaveModel saveModel)
    {
    }
}
