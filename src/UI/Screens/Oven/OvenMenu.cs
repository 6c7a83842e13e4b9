/*
 * Adds an active-recipe panel to a zone's improvements menu. The show and hide hooks for the build
 * content turn the panel on with a newly fetched model, or off. While the panel is active,
 * TickInternal passes frames on to it, and Refresh redraws it and dismisses the oven's notices.
 */
using Cafe.UI.Common;
using Cafe.UI.Models.Oven;
using Cafe.UI.Models.Zones;
using Cafe.UI.Models.Zones.Improvements;
using Cafe.UI.Ports;
using Cafe.UI.Screens.Zones;
using Cafe.UI.Services;

namespace Cafe.UI.Screens.Oven;

/// <summary>The oven's improvements menu, whose level-up content also shows the active recipe in its five states.</summary>
public sealed class OvenMenu : ImprovementsZoneMenu
{
    public const string OvenRecipeSourceKind = "OvenRecipe";

    private readonly IOvenUIModelsService _modelsService;
    private readonly IUINotificationsService? _notificationsService;

    public OvenMenu(
        UIServices services,
        IUICameraService cameraService,
        IUINotificationsService? notifications,
        IZonesUIModelService zonesModelService,
        IZoneImprovementsUIModelService improvementsModelService,
        IOvenUIModelsService modelsService)
        : base(services, cameraService, notifications, zonesModelService, improvementsModelService)
    {
        _modelsService = modelsService ?? throw new ArgumentNullException(nameof(modelsService));
        // Kept here as well as passed to the base, because Refresh dismisses notices through it;
        // when null, that step is skipped.
        _notificationsService = notifications;
    }

    public OvenRecipeWidget? _recipeWidget { get; set; }

    public void SetListeners(IOvenRecipeWidgetListener listener) => _recipeWidget?.SetListener(listener);

    /// <summary>Opening or refreshing the oven shows the player its bakes, so the oven's notices go.</summary>
    public override void Refresh()
    {
        base.Refresh();
        // Redraws the model the panel already holds; a new one is fetched only in SetDataInternal
        // and ShowBuildContentImpl.
        _recipeWidget?.RefreshData();
        _notificationsService?.DismissOvenRecipeNotices();
    }

    protected override void SetDataInternal() => _recipeWidget?.SetData(_modelsService.GetActiveRecipeModel());

    protected override void InitializeInternal()
    {
        base.InitializeInternal();
        _recipeWidget?.Initialize();
    }

    protected override void DisposeInternal()
    {
        // Reverse of InitializeInternal: the panel goes before the base it was built on.
        _recipeWidget?.Dispose();
        base.DisposeInternal();
    }

    protected override void PreShow()
    {
        base.PreShow();
        // A tick of zero time brings the panel's state and bar up to date for the first view
        // without moving time on.
        TickInternal(0f);
    }

    protected override void TickInternal(float deltaTime)
    {
        base.TickInternal(deltaTime);
        // A hidden panel gets no ticks; ShowBuildContentImpl gives it data again when it returns.
        if (_recipeWidget is { SceneObject.ActiveInHierarchy: true } widget)
        {
            widget.Tick(deltaTime);
        }
    }

    protected override void ShowBuildContentImpl()
    {
        if (_recipeWidget is { } widget)
        {
            widget.SceneObject.SetActive(true);
            widget.SetData(_modelsService.GetActiveRecipeModel());
        }
    }

    protected override void HideBuildContentImpl() => _recipeWidget?.SceneObject.SetActive(false);
}
