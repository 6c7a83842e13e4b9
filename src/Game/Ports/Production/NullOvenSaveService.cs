namespace Cafe.Game.Ports.Production;

/// <summary>Answers neutral values until the domain that implements the port is installed.</summary>
public sealed class NullOvenSaveService<TSaveModel> : IOvenSaveService<TSaveModel>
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
