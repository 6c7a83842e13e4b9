/*
 * Turns pack ids into pack models and creates the premium employee's model. A pack is first looked
 * up in the store source; the model then receives that static pack along with the shop service,
 * store and price converter it reads from later. Callers must handle a null pack model, since an
 * unknown id is logged rather than thrown.
 */
using Cafe.Engine.Logging;
using Cafe.UI.Common;
using Cafe.UI.Formatting;
using Cafe.UI.Models.Employees;
using Cafe.UI.Ports;

namespace Cafe.UI.Models.Shop;

/// <summary>Builds the pack and premium-employee models of the shop.</summary>
public sealed class ShopUIModelsService : IShopUIModelsService
{
    private readonly IStoreUISource _store;
    private readonly IShopUIService _shop;
    private readonly EmployeeUIModelServices _employees;
    private readonly UIServices _services;
    /// <summary>
    /// One converter is shared by all pack models made here.
    /// </summary>
    private readonly CurrencyConversor _prices;

    public ShopUIModelsService(IStoreUISource store, IShopUIService shop, EmployeeUIModelServices employees, UIServices services)
    {
        _store = store ?? throw new ArgumentNullException(nameof(store));
        _shop = shop ?? throw new ArgumentNullException(nameof(shop));
        _employees = employees ?? throw new ArgumentNullException(nameof(employees));
        _services = services ?? throw new ArgumentNullException(nameof(services));
        // Must follow the null check on services, whose log it needs.
        _prices = new CurrencyConversor(services.Log);
    }

    public IInAppUIModel? GetInAppModel(string inAppId)
    {
        // A null id is searched as an empty one, so it normally ends in the logged null result
        // instead of an exception.
        if (_store.FindPack(inAppId ?? string.Empty) is not { } pack)
        {
            _services.Log.Error(UILog.Tag, ShopPacks.LogTag + " the game data have no store pack (InApp) with id = " + inAppId);
            return null;
        }

        return new InAppUIModel(pack, _shop, _store, _prices, _services);
    }

    public IPremiumEmployeeUIModel GetPremiumEmployeeUIModel() => new PremiumEmployeeUIModel(_employees);
}
