using Cafe.Domains.Cities.Suppliers;
using Cafe.Domains.Production.Oven;
using Cafe.Engine.Logging;
using Newtonsoft.Json;

namespace Cafe.Game.Composition.Save;

/// <summary>Restores the loaded root into the domains at boot, in their fixed order, then runs their after-load steps.</summary>
public sealed class CafePersistentModelLoadService(CafeSaveRecords records, CafeSaveRestoreState restore, ILog log, CafeStaffSaveRecords staff)
{
    private const string Tag = "#SAVE#";

    public async Task LoadPersistentData(CafeGamePersistentModel persistentModel)
    {
        ArgumentNullException.ThrowIfNull(persistentModel);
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
            records.Currency.LoadSaveModel(persistentModel.currency);
            records.Investigations.LoadSaveModel(persistentModel.investigations);
            records.Improvements.LoadSaveModel(persistentModel.improvements);
            records.Zones.LoadSaveModel(persistentModel.zones);
            records.Suppliers?.LoadSaveModel(persistentModel.suppliers.ToObject<List<SupplierSaveModel>>() ?? []);
            if (records.CityHasTipJars())
            {
                records.TipJars.LoadSaveModel(persistentModel.tipJar);
            }

            LoadOven(persistentModel);
            // The staff works in zones, so it comes after them.
            staff.LoadCityRecords(persistentModel);
            records.ClientsGame?.ReconfigureOrdersDeck();
            records.Decks.LoadPersistentData(persistentModel.decks);
            records.News.LoadSaveModel(persistentModel.news);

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
    }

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
