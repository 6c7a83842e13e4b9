/*
 * Lets the player pick a crop for one plot and reports the pick to a listener. SetData supplies
 * the plot and listener, rebuilds the buttons and preselects the plot's current crop. The group in
 * _widgets owns the selection; the detail labels, the accept button and SelectedProduct all read
 * from it, so Refresh has to follow each change of selection. Clicking a crop only moves the
 * selection, and the accept button's Commit sends it. A finished investigation rebuilds the
 * buttons in place.
 */
using Cafe.Core.Localization;
using Cafe.Core.Pools;
using Cafe.Engine.Logging;
using Cafe.Engine.Scene;
using Cafe.Engine.UI.Graphics;
using Cafe.Game.Ports.ProgressionScreens;
using Cafe.UI.Buttons;
using Cafe.UI.Common;
using Cafe.UI.Models.Garden;
using Cafe.UI.Ports;
using Cafe.UI.Screens.Zones;
using Cafe.UI.Selection;
using Cafe.UI.Services;

namespace Cafe.UI.Screens.Garden;

/// <summary>
/// The crop choice of one plot, with the camera on the plot: one button per unlocked crop, the selected one's
/// name and description, and the accept button, usable once a crop is selected.
/// </summary>
public sealed class CropSelectPopup : CafeZoneMenu, IInvestigationsRefreshMenu
{
    public const int POOL_SIZE = 5;
    public const string LOCALIZATION_EMPTY_NAME = "UI_PLANT_EMPTY_NAME";
    public const string LOCALIZATION_EMPTY_DESCRIPTION = "UI_PLANT_EMPTY_DESC";
    public const string LOCALIZATION_SHEET = "UI";
    public const string LogTag = "#GARDEN#";

    private readonly ICropSelectUIModelService _modelService;
    private readonly IPlotUIModelService _plotUiModelService;
    private readonly ILocalizationService _texts;
    private readonly Action<int> _onCropClicked;
    private SelectableWidgetGroup<CropWidget>? _widgets;
    private ICropSelectPopupEventsListener? _listener;
    private IPlotUIModel? _plotModel;
    private string _plotId = string.Empty;

    public CropSelectPopup(
        UIServices services,
        IUICameraService cameraService,
        IUINotificationsService? notifications,
        ICropSelectUIModelService modelService,
        IPlotUIModelService plotUiModelService,
        ILocalizationService texts)
        : base(services, cameraService, notifications)
    {
        _modelService = modelService ?? throw new ArgumentNullException(nameof(modelService));
        _plotUiModelService = plotUiModelService ?? throw new ArgumentNullException(nameof(plotUiModelService));
        _texts = texts ?? throw new ArgumentNullException(nameof(texts));
        Clicks.Add(() => _acceptButton, Commit);
        // Every button gets this one delegate, so rebuilding the list allocates no new one per
        // button.
        _onCropClicked = OnCropClicked;
    }

    public ISceneObjectTemplate? _prefab { get; set; }

    public Transform? _container { get; set; }

    public ButtonBase? _acceptButton { get; set; }

    public Label? _detailTitle { get; set; }

    public Label? _detailDescription { get; set; }

    public override string ZoneId => _plotId;

    public IReadOnlyList<CropWidget> Buttons => _widgets?.Widgets ?? [];

    /// <summary>
    /// Null while there is no group or no selected button; Commit and OnInvestigationFinished both
    /// take null to mean that nothing is chosen.
    /// </summary>
    public string? SelectedProduct => _widgets?.Current?.Model?.Product;

    public void SetData(string plotId, ICropSelectPopupEventsListener listener)
    {
        _plotModel = _plotUiModelService.GetModel(plotId);
        // Set before Spawn, which writes the plot id into its log lines.
        _plotId = plotId;
        _listener = listener ?? throw new ArgumentNullException(nameof(listener));
        Spawn();
        var crop = _plotModel.SelectedCrop;
        // The length test rejects every button when the plot's crop is an empty string, so an
        // empty id can't match a model. A crop that is locked has no button and can't match
        // either.
        _widgets?.SetSelected(widget => widget.Model?.Product == crop && crop.Length > 0, instant: true);
        Refresh();
    }

    public void Refresh()
    {
        var selected = _widgets?.Current?.Model;
        if (_detailTitle is { } title)
        {
            // With nothing selected the label falls back to the localized placeholder, so text
            // from an earlier selection doesn't linger.
            title.Text = selected?.Name ?? _texts.GetText(LOCALIZATION_EMPTY_NAME, LOCALIZATION_SHEET);
        }

        if (_detailDescription is { } description)
        {
            description.Text = selected?.Description ?? _texts.GetText(LOCALIZATION_EMPTY_DESCRIPTION, LOCALIZATION_SHEET);
        }

        if (_acceptButton is { } accept)
        {
            accept.Interactable = selected != null;
        }
    }

    public void OnInvestigationStarted(string investigationId)
    {
    }

    /// <summary>A research may have unlocked a crop: the buttons are made again and the selection kept.</summary>
    public void OnInvestigationFinished(string investigationId, string investigationType)
    {
        // Read before Spawn, which clears the group that SelectedProduct looks into. The product
        // is remembered rather than the index because a newly unlocked crop can shift positions: a
        // crop at index 1 moves to 2 if another appears ahead of it.
        var selected = SelectedProduct;
        Spawn();
        _widgets?.SetSelected(widget => widget.Model?.Product == selected && selected != null, instant: true);
        Refresh();
    }

    protected override void InitializeInternal()
    {
        base.InitializeInternal();
        if (_prefab is { } prefab)
        {
            // Without a prefab the group stays null, Buttons is empty, and Spawn and the selection
            // calls do nothing. Without a container the buttons go under the popup's own
            // transform.
            _widgets = new SelectableWidgetGroup<CropWidget>(null, prefab, _container ?? Transform, POOL_SIZE, Log);
        }

    }

    protected override void DisposeInternal()
    {
        base.DisposeInternal();
        _widgets?.Dispose();
    }

    private void Spawn()
    {
        if (_widgets is not { } widgets)
        {
            return;
        }

        widgets.Clear();
        var models = _modelService.GetModels();
        var index = 0;
        for (var i = 0; i < models.Count; i++)
        {
            if (!models[i].IsUnlocked)
            {
                continue;
            }

            // The index counts created buttons, not models: with the first of three models locked,
            // the other two get 0 and 1. OnCropClicked passes it back to the group as a position,
            // so it must follow creation order.
            widgets.Create().SetData(index++, models[i], _onCropClicked);
            Log.Info(UILog.Tag, LogTag + " [Plot" + _plotId + "] Created widget for crop: " + models[i].Product + ".");
        }
    }

    private void OnCropClicked(int index)
    {
        _widgets?.SetSelected(index, instant: false);
        Refresh();
        Log.Info(UILog.Tag, LogTag + " [Plot" + _plotId + "] Clicked: " + SelectedProduct + ".");
    }

    private void Commit()
    {
        if (SelectedProduct is not { } crop)
        {
            return;
        }

        Log.Info(UILog.Tag, LogTag + " [Plot" + _plotId + "] Selected new crop: " + crop + ".");
        // Commit only reports the choice; it neither changes the plot's model nor hides the popup.
        _listener?.OnCropSelected(_plotId, crop);
    }
}
