using Cafe.Modules.Save;
using Newtonsoft.Json.Linq;

namespace Cafe.Game.Composition.Save;

/// <summary>
/// Makes the root for a new player, and refreshes the save service's own root in place at every save. Only main
/// cities exist so far: a save made in an event city leaves the main city's records as loaded.
/// </summary>
public sealed class CafePersistentModelGeneratorService(Lazy<ISaveService> save, Lazy<CafeSaveRecords> records, CafeSaveRestoreState restore, Lazy<CafeStaffSaveRecords> staff)
    : IPersistentModelGeneratorService<CafeGamePersistentModel>
{
    public CafeGamePersistentModel CreateNewPersistentModel() => new() { cityLevel = 1 };

    public CafeGamePersistentModel GeneratePersistentModel()
    {
        var r = records.Value;
        var now = r.ServerTime.ServerTimeStamp;
        var root = save.Value.GetPersistentModel<CafeGamePersistentModel>()
            ?? throw new InvalidOperationException("The save service holds no cafe root to save.");
        if (restore.IsRestoring)
        {
            // The domains hold only part of the root yet; the root goes out as it was loaded.
            return root;
        }

        var cityId = r.Cities.GeneratePersistentData();
        root.cityId = string.IsNullOrEmpty(cityId) ? root.cityId : cityId;
        staff.Value.GeneratePlayerRecords(root);
        if (r.CityEvent.IsEvent)
        {
            return root;
        }

        var mainCity = r.Cities.GetCurrentLoadedMainCity();
        root.lastMainCityId = string.IsNullOrEmpty(mainCity) ? root.lastMainCityId : mainCity;
        root.timestamp = now;
        root.investigations = r.Investigations.GenerateSaveModel();
        root.decks = r.Decks.GeneratePersistentData();
        root.news = r.News.GenerateSaveModel();
        root.currency = r.Currency.GenerateSaveModel();
        root.improvements = r.Improvements.GenerateSaveModel();
        root.zones = r.Zones.GenerateSaveModel();
        if (r.Suppliers != null)
        {
            root.suppliers = JArray.FromObject(r.Suppliers.GenerateSaveModel());
        }

        if (r.Oven != null)
        {
            root.ovenSlots = JArray.FromObject(r.Oven.GenerateSaveModel());
        }
        staff.Value.GenerateCityRecords(root);
        if (r.CityHasTipJars())
        {
            root.tipJar = r.TipJars.GenerateSaveModel();
        }

        return root;
    }
}
