namespace Cafe.Game.Ports.Clients;

/// <summary>Answers neutral values until the domain that implements the port is installed.</summary>
public sealed class NullEmployeesPersistenceService<TSaveModel> : IEmployeesPersistenceService<TSaveModel>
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
