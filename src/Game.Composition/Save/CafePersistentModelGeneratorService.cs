using Cafe.Domains.LiveOps.RotatingEvents;
using Cafe.Game.Ports.LiveOps;
using Cafe.Modules.Save;

namespace Cafe.Game.Composition.Save;

/// <summary>
/// Makes the root for a new player, and refreshes the save service's own root in place at every save. A save made
/// in an event city writes the city's records into a new event part and leaves the main city's records, and the
/// root's own timestamp, as loaded.
/// </summary>
// Lazy: the save service calls this generator, which reads the save service and the records that stand on it.
public sealed class CafePersistentModelGeneratorService(
    Lazy<ISaveService> save,
    Lazy<CafeSaveRecords> records,
    CafeSaveRestoreState restore,
    Lazy<CafeStaffSaveRecords> staff,
    Lazy<IRotatingEventsPersistenceService<RotatingEventsSystemPersistentModel>>? rotatingEvents = null)
    : IPersistentModelGeneratorService<CafeGamePersistentModel>
{
    private readonly KeptJsonTree ownedDecorations = new();
    private readonly KeptJsonTree shownDecorations = new();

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
        if (r.Purchases != null)
        {
            root.purchases = r.Purchases.GenerateSaveModel();
        }

        if (r.Decorations != null)
        {
            root.decorationInventory = ownedDecorations.Array(r.Decorations.GenerateInventoryPersistentModel());
        }

        ICommonSaveModel city;
        if (r.CityEvent.IsEvent)
        {
            var part = new CafeGameRotatingEventProgressSaveModel { eventID = rotatingEvents?.Value.GetCurrentEventID() };
            root.rotatingEventProgress = part;
            city = part;
        }
        else
        {
            var mainCity = r.Cities.GetCurrentLoadedMainCity();
            root.lastMainCityId = string.IsNullOrEmpty(mainCity) ? root.lastMainCityId : mainCity;
            city = root;
        }

        city.Timestamp = now;
        GenerateCityRecords(r, city);
        return root;
    }

    private void GenerateCityRecords(CafeSaveRecords r, ICommonSaveModel city)
    {
        if (r.Decorations != null)
        {
            city.Decorations = shownDecorations.Array(r.Decorations.GeneratePersistentModel());
        }

        city.Investigations = r.Investigations.GenerateSaveModel();
        city.Decks = r.Decks.GeneratePersistentData();
        city.News = r.News.GenerateSaveModel();
        city.Currency = r.Currency.GenerateSaveModel();
        city.Improvements = r.Improvements.GenerateSaveModel();
        city.Zones = r.Zones.GenerateSaveModel();
        if (r.Oven != null)
        {
            city.OvenSlots = SaveRecordArray.Of(r.Oven.GenerateSaveModel());
        }

        staff.Value.GenerateCityRecords(city);
        if (r.Suppliers != null)
        {
            city.Suppliers = SaveRecordArray.Of(r.Suppliers.GenerateSaveModel());
        }

        if (r.CityHasTipJars())
        {
            city.TipJar = r.TipJars.GenerateSaveModel();
        }
    }
}
