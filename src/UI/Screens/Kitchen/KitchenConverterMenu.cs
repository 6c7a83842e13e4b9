/*
 * Extends a converter's improvements menu with a widget for the recipe in progress.
 * SetDataInternal looks up the active recipe by ZoneId and gives it to the widget; after that the
 * menu forwards refresh, tick, initialize and dispose to it. Production events arrive for any zone
 * and cause a Refresh only when they name the zone on display.
 */
using Cafe.UI.Common;
using Cafe.UI.Listeners;
using Cafe.UI.Models.Kitchen;
using Cafe.UI.Models.Zones;
using Cafe.UI.Models.Zones.Improvements;
using Cafe.UI.Ports;
using Cafe.UI.Screens.Zones;
using Cafe.UI.Services;

namespace Cafe.UI.Screens.Kitchen;

/// <summary>A kitchen converter's improvements menu, whose level-up content also shows the product in the making.</summary>
public sealed class KitchenConverterMenu : ImprovementsZoneMenu, IProductRefreshMenu
{
    private readonly IKitchenUIModelService _kitchenUIModelService;

    public KitchenConverterMenu(
        UIServices services,
        IUICameraService cameraService,
        IUINotificationsService? notifications,
        IZonesUIModelService zonesModelService,
        IZoneImprovementsUIModelService improvementsModelService,
        IKitchenUIModelService kitchenUIModelService)
        : base(services, cameraService, notifications, zonesModelService, improvementsModelService)
    {
        _kitchenUIModelService = kitchenUIModelService ?? throw new ArgumentNullException(nameof(kitchenUIModelService));
    }

    public KitchenRecipeProgressWidget? _recipeWidget { get; set; }

    /// <summary>
    /// The listener goes straight to the widget and isn't kept here, so _recipeWidget has to be
    /// assigned before this call or the listener is lost.
    /// </summary>
    public void SetListeners(IKitchenRecipeWidgetListener recipeWidgetListener) => _recipeWidget?.SetListener(recipeWidgetListener);

    public override void Refresh()
    {
        base.Refresh();
        _recipeWidget?.Refresh();
    }

    public void OnItemToProduceChanged(string zoneId, string newProductId)
    {
        // Other converters raise this event too; the id check keeps their changes from redrawing
        // this menu. The new product id isn't used, since Refresh redraws from the models.
        if (zoneId == ZoneId)
        {
            Refresh();
        }
    }

    public void OnInputStorageUpdated(string zoneId)
    {
    }

    public void OnItemGenerated(string zoneId)
    {
        if (zoneId == ZoneId)
        {
            Refresh();
        }
    }

    protected override void SetDataInternal() => _recipeWidget?.SetData(_kitchenUIModelService.GetZoneActiveRecipeUIModel(ZoneId));

    protected override void InitializeInternal()
    {
        base.InitializeInternal();
        _recipeWidget?.Initialize();
    }

    protected override void DisposeInternal()
    {
        _recipeWidget?.Dispose();
        base.DisposeInternal();
    }

    protected override void PreShow()
    {
        base.PreShow();
        // A zero-length tick updates the recipe widget before the menu appears, instead of leaving
        // it to the first regular tick.
        TickInternal(0f);
    }

    protected override void TickInternal(float deltaTime)
    {
        base.TickInternal(deltaTime);
        _recipeWidget?.Tick(deltaTime);
    }

    /// <summary>
    /// The recipe widget belongs to the build content, so it is switched on and off together with
    /// it.
    /// </summary>
    protected override void ShowBuildContentImpl() => _recipeWidget?.SceneObject.SetActive(true);

    protected override void HideBuildContentImpl() => _recipeWidget?.SceneObject.SetActive(false);
}
