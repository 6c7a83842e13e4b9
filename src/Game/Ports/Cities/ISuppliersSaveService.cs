/*
 * Defines how the suppliers' state is exported to and loaded from a list of rows, whose class the
 * implementer chooses.
 */
namespace Cafe.Game.Ports.Cities;

/// <summary>The suppliers in the save.</summary>
public interface ISuppliersSaveService<TSaveModel>
    where TSaveModel : class
{
    List<TSaveModel> GenerateSaveModel();

    void LoadSaveModel(IReadOnlyList<TSaveModel> saveModel);

    void PostLoad();
}
