using Cafe.Domains.Cities.Suppliers;
using Cafe.Domains.Economy.Currency.Common;
using Cafe.Domains.Economy.Improvements.Common;
using Cafe.Domains.Economy.Investigations.Common;
using Cafe.Domains.Economy.News.Common;
using Cafe.Domains.Economy.TipJars.Common;
using Cafe.Domains.Economy.TipJars.Primary;
using Cafe.Domains.Economy.TipJars.Secondary;
using Cafe.Domains.Production.Oven;
using Cafe.Domains.Zones.Common;
using Cafe.Domains.Zones.Decorations;
using Cafe.Game.Ports.Cities;
using Cafe.Game.Ports.Clients;
using Cafe.Game.Ports.Economy;
using Cafe.Game.Ports.Production;
using Cafe.Game.Ports.Zones;
using Cafe.Modules.Decks;
using Cafe.Modules.Time;
using Cafe.Domains.Zones.Decorations.Common;

namespace Cafe.Game.Composition.Save;

/// <summary>The domains' save ports that the save root is made from and restored into.</summary>
public sealed class CafeSaveRecords(
    IServerTimeService serverTime,
    ICityPersistenceService cities,
    ICityEventService cityEvent,
    IGameCurrencySaveService<CafeCurrencySaveModel> currency,
    IInvestigationsSaveService<InvestigationsSaveModel> investigations,
    IImprovementsSaveService<ImprovementSaveModel> improvements,
    IZonesPersistenceService<ZoneSaveModel> zones,
    ITipJarSaveService<TipJarSaveModel> tipJars,
    INewsPersistenceService<NewsSaveModel> news,
    IDeckSystem decks,
    ITipJarSystem? tipJarSystem = null,
    ITipJarViewsFinder? tipJarViews = null,
    IOvenSaveService<OvenSlotSaveModel>? oven = null,
    IClientsGameService? clientsGame = null,
    IClientsSaveService? clientsSave = null,
    ISuppliersSaveService<SupplierSaveModel>? suppliers = null,
    IDecorationPersistenceService<DecorationSaveModel, DecorationInventorySaveModel>? decorations = null,
    Cafe.Domains.Economy.Purchases.Primary.IPurchasesSaveService? purchases = null)
{
    /// <summary>The player's store packs already given; none where the game has no store.</summary>
    public Cafe.Domains.Economy.Purchases.Primary.IPurchasesSaveService? Purchases { get; } = purchases;

    /// <summary>Rebuilds the orders deck from the restored kitchen, before the decks' saved state is read back.</summary>
    public IClientsGameService? ClientsGame { get; } = clientsGame;

    public IClientsSaveService? ClientsSave { get; } = clientsSave;

    public IServerTimeService ServerTime { get; } = serverTime;

    public ICityPersistenceService Cities { get; } = cities;

    public ICityEventService CityEvent { get; } = cityEvent;

    public IGameCurrencySaveService<CafeCurrencySaveModel> Currency { get; } = currency;

    public IInvestigationsSaveService<InvestigationsSaveModel> Investigations { get; } = investigations;

    public IImprovementsSaveService<ImprovementSaveModel> Improvements { get; } = improvements;

    public IZonesPersistenceService<ZoneSaveModel> Zones { get; } = zones;

    public ITipJarSaveService<TipJarSaveModel> TipJars { get; } = tipJars;

    public INewsPersistenceService<NewsSaveModel> News { get; } = news;

    public IDeckSystem Decks { get; } = decks;

    public ISuppliersSaveService<SupplierSaveModel>? Suppliers { get; } = suppliers;

    /// <summary>The owned decorations (the player's) and where they stand (the city's); none where decorations are not in the game.</summary>
    public IDecorationPersistenceService<DecorationSaveModel, DecorationInventorySaveModel>? Decorations { get; } = decorations;

    /// <summary>The oven slots of the city; none where the oven is not in the game.</summary>
    public IOvenSaveService<OvenSlotSaveModel>? Oven { get; } = oven;

    /// <summary>
    /// Whether the loaded city shows any tip jar. A city without jar views keeps the saved amounts as they are:
    /// restoring them would only report each missing view, and saving would write the jars as empty.
    /// </summary>
    public bool CityHasTipJars()
    {
        if (tipJarSystem is null || tipJarViews is null)
        {
            return true;
        }

        var ids = tipJarSystem.TipJarIds;
        for (var i = 0; i < ids.Count; i++)
        {
            if (tipJarViews.Find(ids[i]) is not null)
            {
                return true;
            }
        }

        return false;
    }
}
