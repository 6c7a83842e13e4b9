using Cafe.Core.Assets;
using Cafe.Domains.Production.Oven.Primary;
using Cafe.Engine.UI.Sprites;
using Cafe.Game.Ports.UIModels;
using Cafe.UI.Common;
using Cafe.UI.Ports;

namespace Cafe.UI.Models.Vips;

/// <summary>The models of the VIP popup over the offers, the oven and the item icons.</summary>
public sealed class VipsUIModelsService : IVipsUIModelsService
{
    private readonly IVipsUISource _vips;
    // Lazy: the oven's events reach the staff, whose events reach the UI system, whose scene builds the shop's screens.
    private readonly Lazy<IOvenSystem> _oven;
    private readonly UIServices _services;
    private readonly Func<string, Sprite?> _itemIcons;
    private readonly Func<string, Sprite?> _pictures;

    /// <param name="drawn">Pictures drawn from their names, for those no asset provides (the desktop has no art for the visitors).</param>
    public VipsUIModelsService(IVipsUISource vips, Lazy<IOvenSystem> oven, UIServices services, IUIIconService? icons, IAssetProvider? assets, Icons.IIconSprites? drawn = null)
    {
        _vips = vips ?? throw new ArgumentNullException(nameof(vips));
        _oven = oven ?? throw new ArgumentNullException(nameof(oven));
        _services = services ?? throw new ArgumentNullException(nameof(services));
        _itemIcons = id => icons?.GetItemIcon(id);
        _pictures = name => assets?.ProvideResourceByName<Sprite>(name) ?? drawn?.Find(name);
    }

    public IBaseVipUIModel GetBaseVipModel(string vipId) => new BaseVipUIModel(vipId ?? string.Empty, _services, _pictures);

    public IMoneyVipUIModel GetMoneyVipModel() => new MoneyVipUIModel(_vips);

    public IOvenVipUIModel GetOvenVipModel() => new OvenVipUIModel(_oven.Value, _services, _itemIcons);

    public IMoreEmployeesVipUIModel GetMoreEmployeesVipModel() => new MoreEmployeesVipUIModel(_vips);

    public IInstantCropsVipUIModel GetInstantCropsVipModel() => new InstantCropsVipUIModel(_vips, _itemIcons);

    public IInstantSuppliersVipUIModel GetInstantSuppliersVipModel() => new InstantSuppliersVipUIModel(_vips, _itemIcons);

    public IBoostKitchenVipUIModel GetBoostKitchenVipModel() => new BoostKitchenVipUIModel(_vips);
}
