using Cafe.Game.Ports.Zones;
using Cafe.Domains.Zones.Decorations.Common;

namespace Cafe.Domains.Zones.Decorations;

/// <summary>The decorations' part of the save: the owned ones for the whole game, and where they stand per city.</summary>
internal sealed class DecorationLoadUseCases(IDecorationSystem decorations) : IDecorationPersistenceService<DecorationSaveModel, DecorationInventorySaveModel>
{
    public void LoadPersistentModel(IReadOnlyList<DecorationSaveModel> saveModel)
    {
        if (saveModel == null)
        {
            return;
        }

        foreach (var record in saveModel)
        {
            if (record?.ExhibitionPointId != null)
            {
                decorations.ExhibitDecoration(record.UniqueId, record.ExhibitionPointId);
            }
        }
    }

    public void LoadInventorySaveModel(IReadOnlyList<DecorationInventorySaveModel> saveModel)
    {
        if (saveModel == null)
        {
            return;
        }

        foreach (var record in saveModel)
        {
            if (record != null)
            {
                decorations.AddDecoration(record.uniqueId, record.staticId);
            }
        }
    }

    public List<DecorationSaveModel> GeneratePersistentModel()
    {
        var result = new List<DecorationSaveModel>();
        foreach (var decoration in decorations.UnlockedDecorations)
        {
            result.Add(new DecorationSaveModel { UniqueId = decoration.Model.UniqueID, ExhibitionPointId = decoration.Model.ExhibitionPointId });
        }

        return result;
    }

    public List<DecorationInventorySaveModel> GenerateInventoryPersistentModel()
    {
        var result = new List<DecorationInventorySaveModel>();
        foreach (var decoration in decorations.UnlockedDecorations)
        {
            result.Add(new DecorationInventorySaveModel { staticId = decoration.Model.StaticModel.ID, uniqueId = decoration.Model.UniqueID });
        }

        return result;
    }
}
