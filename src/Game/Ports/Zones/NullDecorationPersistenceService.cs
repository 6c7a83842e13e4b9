/*
 * Keeps no state: both loads discard the list they are given and both generators return empty
 * lists, so nothing loaded here comes back out in a later save.
 */
namespace Cafe.Game.Ports.Zones;

/// <summary>Answers neutral values until the domain that implements the port is installed.</summary>
public sealed class NullDecorationPersistenceService<TDecorationSaveModel, TInventorySaveModel> : IDecorationPersistenceService<TDecorationSaveModel, TInventorySaveModel>
    where TDecorationSaveModel : class
    where TInventorySaveModel : class
{
    public void LoadPersistentModel(IReadOnlyList<TDecorationSaveModel> saveModel)
    {
    }

    public void LoadInventorySaveModel(IReadOnlyList<TInventorySaveModel> saveModel)
    {
    }

    /// <summary>
    /// Builds a new list on each call, so a caller may add to it freely.
    /// </summary>
    public List<TDecorationSaveModel> GeneratePersistentModel() => [];

    public List<TInventorySaveModel> GenerateInventoryPersistentModel() => [];
}
