namespace Cafe.Game.Ports.Cities;

/// <summary>Answers neutral values until the domain that implements the port is installed.</summary>
public sealed class NullSuppliersSaveService<TSaveModel> : ISuppliersSaveService<TSaveModel>
    where TSaveModel : class
{
    public List<TSaveModel> GenerateSaveModel() => [];

    public void LoadSaveModel(IReadOnlyList<TSaveModel> saveModel)
    {
    }

    public void PostLoad()
    {
    }
}
