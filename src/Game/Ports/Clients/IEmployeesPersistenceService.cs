/*
 * Carries the employees to and from the save as a list of records, with PostLoad as a separate
 * step.
 */
namespace Cafe.Game.Ports.Clients;

/// <summary>The employees in the save.</summary>
public interface IEmployeesPersistenceService<TSaveModel>
    where TSaveModel : class
{
    List<TSaveModel> GenerateSaveModel();

    void LoadSaveModel(IReadOnlyList<TSaveModel> saveModel);

    void PostLoad();
}
