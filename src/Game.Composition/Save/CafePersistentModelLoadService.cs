using Cafe.Engine.Logging;
using Cafe.Modules.Save;

namespace Cafe.Game.Composition.Save;

/// <summary>
/// Restores the loaded root into the domains at boot, in their fixed order, then runs their after-load steps. When
/// the event of a saved event city is over, the skins worn there go back to the inventory, the event part is
/// dropped, the player goes back to the last main city, and the root is saved at once with a copy to the server:
/// a later boot finds no event part, so the skins never come back twice.
/// </summary>
public sealed class CafePersistentModelLoadService(
    CafeSaveRecords records,
    CafeSaveRestoreState restore,
    ILog log,
    CafeStaffSaveRecords staff,
    FinishedEventCleanup? finishedEvent = null,
    Lazy<ISaveService>? save = null)
{
    private const string Tag = "#SAVE#";

    public async Task LoadPersistentData(CafeGamePersistentModel persistentModel)
    {
        ArgumentNullException.ThrowIfNull(persistentModel);
        var eventOver = finishedEvent?.EndFinishedEvent(persistentModel) == true;
        var city = string.IsNullOrEmpty(persistentModel.cityId) ? "of level " + persistentModel.cityLevel : persistentModel.cityId;
        restore.IsRestoring = true;
        try
        {
            if (string.IsNullOrEmpty(persistentModel.cityId))
            {
                await records.Cities.LoadPersistentData(Math.Max(1, persistentModel.cityLevel));
            }
            else
            {
                await records.Cities.LoadPersistentData(persistentModel.cityId);
            }

            // Player-wide records first: the per-city ones (employees wearing skins) rely on the inventory.
            staff.ItemInventory.LoadSaveModel(persistentModel.itemInventory ?? new());
            staff.Managers.LoadSaveModel(persistentModel.managers);
            records.Currency.LoadSaveModel(persistentModel.currency);
            records.Investigations.LoadSaveModel(persistentModel.investigations);
            records.Improvements.LoadSaveModel(persistentModel.improvements);
            records.Zones.LoadSaveModel(persistentModel.zones);
            if (records.CityHasTipJars())
            {
                records.TipJars.LoadSaveModel(persistentModel.tipJar);
            }

            records.Decks.LoadPersistentData(persistentModel.decks);
            records.News.LoadSaveModel(persistentModel.news);

            records.Investigations.PostLoad();
            records.Zones.PostLoad();
        }
        finally
        {
            restore.IsRestoring = false;
        }

        log.Info(Tag, $"The save is restored: city {city}, {persistentModel.zones.Count} zones.");
        if (eventOver && save is not null)
        {
            save.Value.ForceSaveInRemote(null);
        }
    }
}
