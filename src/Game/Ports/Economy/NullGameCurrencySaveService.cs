namespace Cafe.Game.Ports.Economy;

/// <summary>Answers neutral values until the domain that implements the port is installed.</summary>
public sealed class NullGameCurrencySaveService<TSaveModel> : IGameCurrencySaveService<TSaveModel>
    where TSaveModel : class
{
    public Dictionary<string, TSaveModel> GenerateSaveModel() => new();

    public void LoadSaveModel(IReadOnlyDictionary<string, TSaveModel> saveModel)
    {
    }
}
