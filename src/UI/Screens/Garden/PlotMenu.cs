/*
 * Extends the improvements menu of a plot with a widget for its crop and growth stage.
 * SetDataInternal fetches the plot's model by ZoneId and gives it to the widget together with the
 * listener for the change button. From then on the menu forwards its own refresh, tick, initialize
 * and dispose to the widget, and shows or hides it with the build content. The widget is optional,
 * and without it the menu acts as a plain improvements menu.
 */
using Cafe.UI.Common;
using Cafe.UI.Models.Garden;
using Cafe.UI.Models.Zones;
using Cafe.UI.Models.Zones.Improvements;
using Cafe.UI.Ports;
using Cafe.UI.Screens.Zones;
using Cafe.UI.Services;

namespace Cafe.UI.Screens.Garden;

/// <summary>A plot's improvements menu, whose level-up content also shows the crop and its stage.</summary>
public sealed class PlotMenu : ImprovementsZoneMenu
{
    private readonly IPlotUIModelService _plotUIModelService;
    private IPlotMenuEventListener? _eventListener;

    public PlotMenu(
        UIServices services,
        IUICameraService cameraService,
        IUINotificationsService? notifications,
        IZonesUIModelService zonesModelService,
        IZoneImprovementsUIModelService improvementsModelService,
        IPlotUIModelService plotUIModelService)
        : base(services, cameraService, notifications, zonesModelService, improvementsModelService)
    {
        _plotUIModelService = plotUIModelService ?? throw new ArgumentNullException(nameof(plotUIModelService));
    }

    public SelectedCropWidget? _selectedCropWidget { get; set; }

    public IPlotUIModel? Model { get; private set; }

    /// <summary>
    /// Only stores the listener. The widget receives it in SetDataInternal, so this must be called
    /// first; a listener set later doesn't reach the widget until the data is set again.
    /// </summary>
    public void SetEventListener(IPlotMenuEventListener eventListener) => _eventListener = eventListener;

    public override void Refresh()
    {
        base.Refresh();
        _selectedCropWidget?.Refresh();
    }

    protected override void SetDataInternal()
    {
        Model = _plotUIModelService.GetModel(ZoneId);
        _selectedCropWidget?.SetData(Model, _eventListener);
    }

    protected override void InitializeInternal()
    {
        base.InitializeInternal();
        _selectedCropWidget?.Initialize();
    }

    protected override void DisposeInternal()
    {
        _selectedCropWidget?.Dispose();
        base.DisposeInternal();
    }

    protected override void PreShow()
    {
        base.PreShow();
        // A tick of zero length brings the stage and its progress bar up to date before the menu
        // is seen, since the widget's Refresh doesn't touch the bars.
        TickInternal(0f);
    }

    protected override void TickInternal(float deltaTime)
    {
        base.TickInternal(deltaTime);
        _selectedCropWidget?.Tick(deltaTime);
    }

    protected override void ShowBuildContentImpl() => _selectedCropWidget?.SceneObject.SetActive(true);

    protected override void HideBuildContentImpl() => _selectedCropWidget?.SceneObject.SetActive(false);
}
