/*
 * Shows the stock rows through a row pool and decides which game events make them redraw. SetData
 * must come first: it stores the zone id, fetches the model and spawns the rows. After that,
 * money, build and storage events only refresh those rows in place. The pool is optional, and
 * every step on it is skipped when none is set.
 */
using Cafe.Game.Ports.UI;
using Cafe.UI.Common;
using Cafe.UI.Extend;
using Cafe.UI.Models.Warehouse;
using Cafe.UI.Ports;
using Cafe.UI.Screens.Zones;
using Cafe.UI.Services;

namespace Cafe.UI.Screens.Warehouse;

/// <summary>The raw-material stock, one row per shelf, opened from the warehouse or one of its shelves with the camera on it.</summary>
public sealed class WarehouseMenu : CafeZoneMenu, IStorageRefreshMenu
{
    public const string WarehouseShelf = "WarehouseShelf";

    private readonly IWarehouseUIModelService _uiModelService;
    private IWarehouseMenuUIModel? _model;
    private string _zoneId = string.Empty;

    public WarehouseMenu(UIServices services, IUICameraService cameraService, IUINotificationsService? notifications, IWarehouseUIModelService uiModelService)
        : base(services, cameraService, notifications)
    {
        _uiModelService = uiModelService ?? throw new ArgumentNullException(nameof(uiModelService));
    }

    public WarehouseProductsPool? _productPool { get; set; }

    public override string ZoneId => _zoneId;

    public IWarehouseMenuUIModel? Model => _model;

    /// <summary>
    /// Rows are spawned from the product list as it stands now. Refresh redraws these same rows, so
    /// a shelf added to the list later needs another SetData call.
    /// </summary>
    public void SetData(string zoneId)
    {
        _zoneId = zoneId ?? throw new ArgumentNullException(nameof(zoneId));
        _model = _uiModelService.GetWarehouseMenuUIModel();
        _productPool?.SetData(_model.Products);
        _productPool?.Refresh();
    }

    public void SetListeners(IExtendButtonWidgetEventListener listener) => _productPool?.SetListeners(listener);

    public void Refresh() => _productPool?.Refresh();

    public override void OnMoneyUpdated()
    {
        base.OnMoneyUpdated();
        Refresh();
    }

    public override void OnZoneBuildStarted(string zoneId)
    {
        base.OnZoneBuildStarted(zoneId);
        Refresh();
    }

    public override void OnZoneBuildFinished(string zoneId, string zoneType)
    {
        base.OnZoneBuildFinished(zoneId, zoneType);
        // A finished shelf counts as well as the warehouse itself, because its row may have to
        // switch from the locked to the unlocked layout.
        if (zoneId == ZoneId || IsShelf(zoneId))
        {
            Refresh();
            DismissZoneNotifications(zoneId);
        }
    }

    public void OnZoneStorageUpdated(string zoneId, string zoneType)
    {
        // The filter is on the type, not the id: a storage change in one shelf redraws all rows.
        if (zoneType == WarehouseShelf)
        {
            Refresh();
        }
    }

    protected override void InitializeInternal()
    {
        base.InitializeInternal();
        _productPool?.Initialize();
    }

    protected override void DisposeInternal()
    {
        base.DisposeInternal();
        _productPool?.Dispose();
    }

    protected override void TickInternal(float deltaTime)
    {
        base.TickInternal(deltaTime);
        _productPool?.Tick(deltaTime);
    }

    private bool IsShelf(string zoneId)
    {
        // The model is asked from the service again instead of read from _model, so the search
        // also works before SetData has run. An empty list gives false.
        var products = _uiModelService.GetWarehouseMenuUIModel().Products;
        for (var i = 0; i < products.Count; i++)
        {
            if (products[i].ZoneStorageId == zoneId)
            {
                return true;
            }
        }

        return false;
    }
}
