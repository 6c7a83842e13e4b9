namespace Cafe.Game.Ports.Economy;

/// <summary>Answers neutral values until the domain that implements the port is installed.</summary>
public sealed class NullImprovementsSaveService<TSaveModel> : IImprovementsSaveService<TSaveModel>
    where TSaveModel : class
{
    public List<TSaveModel> GenerateSaveModel() => [];

    public void LoadSaveModel(IReadOnlyList<TSaveModel> saveModel)
    {
    }
}
