namespace Cafe.Game.Ports.Clients;

/// <summary>Answers neutral values until the domain that implements the port is installed.</summary>
public sealed class NullPremiumEmployeesSaveService<TSaveModel> : IPremiumEmployeesSaveService<TSaveModel>
    where TSaveModel : class, new()
{
    public TSaveModel? GenerateSaveModel() => null;

    public void LoadSaveModel(TSaveModel? saveModel)
    {
    }
}
