/*
 * Carries decorations to and from the save as two separate lists, placed and owned, each with its
 * own load and generate method and its own element type.
 */
namespace Cafe.Game.Ports.Zones;

/// <summary>The placed decorations and the owned ones in the save.</summary>
public interface IDecorationPersistenceService<TDecorationSaveModel, TInventorySaveModel>
    where TDecorationSaveModel : class
    where TInventorySaveModel : class
{
    void LoadPersistentModel(IReadOnlyList<TDecorationSaveModel> saveModel);

    void LoadInventorySaveModel(IReadOnlyList<TInventorySaveModel> saveModel);

    List<TDecorationSaveModel> GeneratePersistentModel();

    List<TInventorySaveModel> GenerateInventoryPersistentModel();
}
