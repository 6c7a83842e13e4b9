using Cafe.Domains.Cities.Suppliers;
using Cafe.Engine.Logging;

namespace Cafe.Game.Composition.Save;

/// <summary>Restores the loaded root into the domains at boot, in their fixed order, then runs their after-load steps.</summary>
public sealed class CafePersistentModelLoadService(CafeSaveRecords records, CafeSaveRestoreState restore, ILog log)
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

            records.Currency.LoadSaveModel(persistentModel.currency);
            records.Investigations.LoadSaveModel(persistentModel.investigations);
            records.Improvements.LoadSaveModel(persistentModel.improvements);
            records.Zones.LoadSaveModel(persistentModel.zones);
            records.Suppliers?.LoadSaveModel(persistentModel.suppliers.ToObject<List<SupplierSaveModel>>() ?? []);
            if (records.CityHasTipJars())
            {
                records.TipJars.LoadSaveModel(persistentModel.tipJar);
            }

            records.Decks.LoadPersistentData(persistentModel.decks);
            records.News.LoadSaveModel(persistentModel.news);

            records.Investigations.PostLoad();
            records.Zones.PostLoad();
            records.Suppliers?.PostLoad();
        }
        finally
        {
            restore.IsRestoring = false;
        }

        log.Info(Tag, $"The save is restored: city {city}, {persistentModel.zones.Count} zones.");
    }
}
