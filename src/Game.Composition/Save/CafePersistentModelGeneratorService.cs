using Cafe.Domains.LiveOps.RotatingEvents;
using Cafe.Game.Ports.LiveOps;
using Cafe.Modules.Save;
using Newtonsoft.Json.Linq;

namespace Cafe.Game.Composition.Save;

/// <summary>
/// Makes the root for a new player, and refreshes the save service's own root in place at every save. A save made
/// in an event city writes the city's records into a new event part and leaves the main city's records, and the
/// root's own timestamp, as loaded.
/// </summary>
public sealed class CafePersistentModelGeneratorService(
    Lazy<ISaveService> save,
    Lazy<CafeSaveRecords> records,
    CafeSaveRestoreState restore,
    Lazy<CafeStaffSaveRecords> staff,
    Lazy<IRotatingEventsPersistenceService<RotatingEventsSystemPersistentModel>>? rotatingEvents = null)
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
            root.rotatingEventProgress = EventPart(r, now);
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

    private CafeGameRotatingEventProgressSaveModel EventPart(CafeSaveRecords r, int now)
    {
        var part = new CafeGameRotatingEventProgressSaveModel
        {
            eventID = rotatingEvents?.Value.GetCurrentEventID(),
            timestamp = now,
            investigations = r.Investigations.GenerateSaveModel(),
            decks = r.Decks.GeneratePersistentData(),
            news = r.News.GenerateSaveModel(),
            currency = r.Currency.GenerateSaveModel(),
            improvements = r.Improvements.GenerateSaveModel(),
            zones = r.Zones.GenerateSaveModel(),
        };
        if (r.CityHasTipJars())
        {
            part.tipJar = r.TipJars.GenerateSaveModel();
        }

        return part;
    }
}
