namespace Cafe.Game.Ports.Clients;

/// <summary>Answers neutral values until the domain that implements the port is installed.</summary>
public sealed class NullEmployeeDraftPersistenceService<TSaveModel> : IEmployeeDraftPersistenceService<TSaveModel>
    where TSaveModel : class
{
    public void LoadSaveModel(IReadOnlyList<TSaveModel> saveModel)
    {
    }

    public List<TSaveModel> GenerateSaveModel() => [];
}
