using Cafe.Domains.Cities.Suppliers;
using Cafe.Domains.Production.Oven;
using Cafe.Engine.Logging;
using Cafe.Modules.Save;
using Newtonsoft.Json;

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

            staff.LoadPlayerRecords(persistentModel);
            var source = CityRecords(persistentModel);
            records.Currency.LoadSaveModel(source.currency);
            records.Investigations.LoadSaveModel(source.investigations);
            records.Improvements.LoadSaveModel(source.improvements);
            records.Zones.LoadSaveModel(source.zones);
            records.Suppliers?.LoadSaveModel(persistentModel.suppliers.ToObject<List<SupplierSaveModel>>() ?? []);
            if (records.CityHasTipJars())
            {
                records.TipJars.LoadSaveModel(source.tipJar);
            }

            LoadOven(persistentModel);
            // The staff works in zones, so it comes after them.
            staff.LoadCityRecords(persistentModel);
            records.ClientsGame?.ReconfigureOrdersDeck();
            records.Decks.LoadPersistentData(source.decks);
            records.News.LoadSaveModel(source.news);

            records.Investigations.PostLoad();
            records.Zones.PostLoad();
            records.Suppliers?.PostLoad();
            records.Oven?.PostLoad();
            staff.PostLoadCityRecords();
            records.ClientsSave?.PostLoad();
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

    // A main city reads its records from the root; an event city from the event part while its event still runs,
    // and from an empty part when the part belongs to another event or there is none.
    private CityRecordsView CityRecords(CafeGamePersistentModel root)
    {
        if (!records.CityEvent.IsEvent)
        {
            return new CityRecordsView(root.currency, root.investigations, root.improvements, root.zones, root.tipJar, root.decks, root.news);
        }

        var part = root.rotatingEventProgress;
        if (part is null || string.IsNullOrEmpty(part.eventID) || finishedEvent?.ShouldLoadPreviousEventProgress(part.eventID) != true)
        {
            part = new CafeGameRotatingEventProgressSaveModel();
        }

        return new CityRecordsView(part.currency, part.investigations, part.improvements, part.zones, part.tipJar, part.decks, part.news);
    }

    private sealed record CityRecordsView(
        Dictionary<string, Cafe.Domains.Economy.Currency.Common.CafeCurrencySaveModel> currency,
        Cafe.Domains.Economy.Investigations.Common.InvestigationsSaveModel investigations,
        List<Cafe.Domains.Economy.Improvements.Common.ImprovementSaveModel> improvements,
        Dictionary<string, Cafe.Domains.Zones.Common.ZoneSaveModel> zones,
        Cafe.Domains.Economy.TipJars.Common.TipJarSaveModel tipJar,
        Cafe.Modules.Decks.DecksSaveModel decks,
        Cafe.Domains.Economy.News.Common.NewsSaveModel news);

    /// <summary>After the zones, so that the oven's restored bake finds its zone; a record that does not read is left out.</summary>
    private void LoadOven(CafeGamePersistentModel persistentModel)
    {
        if (records.Oven == null || persistentModel.ovenSlots == null)
        {
            return;
        }

        List<OvenSlotSaveModel>? slots;
        try
        {
            slots = persistentModel.ovenSlots.ToObject<List<OvenSlotSaveModel>>();
        }
        catch (JsonException error)
        {
            log.Error(Tag, "The oven slots of the save do not read; the oven starts with new recipes.", error);
            return;
        }

        records.Oven.LoadSaveModel(slots ?? []);
    }
}
