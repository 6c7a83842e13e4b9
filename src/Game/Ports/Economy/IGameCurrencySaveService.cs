namespace Cafe.Game.Ports.Economy;

/// <summary>The soft-currency balances in the save, by currency type.</summary>
public interface IGameCurrencySaveService<TSaveModel>
    where TSaveModel : class
{
    Dictionary<string, TSaveModel> GenerateSaveModel();

    void LoadSaveModel(IReadOnlyDictionary<string, TSaveModel> saveModel);
}
