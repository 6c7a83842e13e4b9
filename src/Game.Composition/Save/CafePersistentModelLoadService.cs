using Cafe.Domains.Cities.Suppliers;
using Cafe.Domains.Production.Oven;
using Cafe.Domains.Zones.Decorations;
using Cafe.Engine.Logging;
using Cafe.Game.StaticData;
using Cafe.Modules.Save;
using Newtonsoft.Json;
using Cafe.Domains.Zones.Decorations.Common;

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
    ISaveService? save = null,
    CafeGameStaticModel? gameData = null)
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
                await records.Cities.LoadPersistentData(CityToLoad(persistentModel));
            }

            staff.LoadPlayerRecords(persistentModel);
            records.Purchases?.LoadSaveModel(persistentModel.purchases);
            var source = CityRecords(persistentModel);
            records.Currency.LoadSaveModel(source.Currency);
            records.Investigations.LoadSaveModel(source.Investigations);
            records.Improvements.LoadSaveModel(source.Improvements);
            records.Zones.LoadSaveModel(source.Zones);
            LoadSuppliers(source);
            if (records.CityHasTipJars())
            {
                records.TipJars.LoadSaveModel(source.TipJar);
            }

            LoadOven(source);
            // The staff works in zones, so it comes after them.
            staff.LoadCityRecords(source);
            records.ClientsGame?.ReconfigureOrdersDeck();
            records.Decks.LoadPersistentData(source.Decks);
            records.News.LoadSaveModel(source.News);

            records.Investigations.PostLoad();
            records.Zones.PostLoad();
            records.Suppliers?.PostLoad();
            records.Oven?.PostLoad();
            staff.PostLoadCityRecords();
            records.ClientsSave?.PostLoad();

            // Last: the owned decorations, then where they stand, on the exhibition points the restored zones show.
            LoadDecorations(persistentModel, source);
        }
        finally
        {
            restore.IsRestoring = false;
        }

        // The city actually loaded: a saved city the content lacks gave way to another one.
        var loaded = records.Cities.GeneratePersistentData();
        log.Info(Tag, $"The save is restored: city {(string.IsNullOrEmpty(loaded) ? city : loaded)}, {persistentModel.zones.Count} zones.");
        if (eventOver && save is not null)
        {
            save.ForceSaveInRemote(null);
        }
    }

    // A saved city that the content no longer has gives way to the save's last main city when the content has that;
    // else the cities domain falls back to the content's own last main city.
    private string CityToLoad(CafeGamePersistentModel root)
    {
        var saved = root.cityId!;
        if (gameData is null || gameData.GetCity(saved) is not null)
        {
            return saved;
        }

        var lastMain = root.lastMainCityId;
        if (!string.IsNullOrEmpty(lastMain) && gameData.GetCity(lastMain) is { isEvent: false })
        {
            log.Warning(Tag, $"The save names the city '{saved}', which the content does not have; its last main city '{lastMain}' is loaded instead.");
            return lastMain;
        }

        return saved;
    }

    // A main city reads its records from the root; an event city from the event part while its event still runs,
    // and from an empty part when the part belongs to another event or there is none.
    private ICommonSaveModel CityRecords(CafeGamePersistentModel root)
    {
        if (!records.CityEvent.IsEvent)
        {
            return root;
        }

        var part = root.rotatingEventProgress;
        if (part is null || string.IsNullOrEmpty(part.eventID) || finishedEvent?.ShouldLoadPreviousEventProgress(part.eventID) != true)
        {
            return new CafeGameRotatingEventProgressSaveModel();
        }

        return part;
    }

    private void LoadSuppliers(ICommonSaveModel city)
    {
        if (records.Suppliers == null)
        {
            return;
        }

        List<SupplierSaveModel>? suppliers;
        try
        {
            suppliers = city.Suppliers.Tree.ToObject<List<SupplierSaveModel>>();
        }
        catch (JsonException error)
        {
            log.Error(Tag, "The suppliers of the save do not read; the suppliers start anew.", error);
            suppliers = null;
        }

        records.Suppliers.LoadSaveModel(suppliers ?? []);
    }

    private void LoadDecorations(CafeGamePersistentModel root, ICommonSaveModel city)
    {
        if (records.Decorations == null)
        {
            return;
        }

        if (ReadList<DecorationInventorySaveModel>(root.decorationInventory, "owned decorations") is { } owned)
        {
            records.Decorations.LoadInventorySaveModel(owned);
        }

        if (ReadList<DecorationSaveModel>(city.Decorations, "exhibited decorations") is { } exhibited)
        {
            records.Decorations.LoadPersistentModel(exhibited);
        }
    }

    /// <summary>A record that does not read is left out, and said so; null when it is absent.</summary>
    private List<T>? ReadList<T>(Newtonsoft.Json.Linq.JArray? record, string what)
    {
        if (record == null)
        {
            return null;
        }

        try
        {
            return record.ToObject<List<T>>() ?? [];
        }
        catch (JsonException error)
        {
            log.Error(Tag, $"The {what} of the save do not read; they are left out.", error);
            return null;
        }
    }

    /// <summary>After the zones, so that the oven's restored bake finds its zone; a record that does not read is left out.</summary>
    private void LoadOven(ICommonSaveModel city)
    {
        if (records.Oven == null)
        {
            return;
        }

        List<OvenSlotSaveModel>? slots;
        try
        {
            slots = city.OvenSlots.Tree.ToObject<List<OvenSlotSaveModel>>();
        }
        catch (JsonException error)
        {
            log.Error(Tag, "The oven slots of the save do not read; the oven starts with new recipes.", error);
            return;
        }

        records.Oven.LoadSaveModel(slots ?? []);
    }
}
