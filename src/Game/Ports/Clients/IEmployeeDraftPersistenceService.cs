namespace Cafe.Game.Ports.Clients;

/// <summary>The hiring draft in the save.</summary>
public interface IEmployeeDraftPersistenceService<TSaveModel>
    where TSaveModel : class
{
    void LoadSaveModel(IReadOnlyList<TSaveModel> saveModel);

    List<TSaveModel> GenerateSaveModel();
}
