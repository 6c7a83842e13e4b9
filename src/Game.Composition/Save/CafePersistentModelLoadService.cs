using Cafe.Engine.Logging;

namespace Cafe.Game.Composition.Save;

/// <summary>Restores the loaded root into the domains at boot, in their fixed order, then runs their after-load steps.</summary>
public sealed class CafePersistentModelLoadService(CafeSaveRecords records, ILog log)
{
    private const string Tag = "#SAVE#";

    public async Task LoadPersistentData(CafeGamePersistentModel persistentModel)
    {
        ArgumentNullException.ThrowIfNull(persistentModel);
        // No save can be written meanwhile: the game saves only while it plays, and it starts after the restore.
        if (string.IsNullOrEmpty(persistentModel.cityId))
        {
            await records.Cities.LoadPersistentData(Math.Max(1, persistentModel.cityLevel));
        }
        else
        {
            await records.Cities.LoadPersistentData(persistentModel.cityId);
        }

        records.Currency.LoadSaveModel(persistentModel.currency);
        records.Investigations.LoadSaveModel(persistentModel.investigations);
        records.Improvements.LoadSaveModel(persistentModel.improvements);
        records.Zones.LoadSaveModel(persistentModel.zones);
        records.TipJars.LoadSaveModel(persistentModel.tipJar);
        records.Decks.LoadPersistentData(persistentModel.decks);
        records.News.LoadSaveModel(persistentModel.news);

        records.Investigations.PostLoad();
        records.Zones.PostLoad();
        log.Info(Tag, $"The save is restored: city {persistentModel.cityId ?? "of level " + persistentModel.cityLevel}, {persistentModel.zones.Count} zones.");
    }
}
