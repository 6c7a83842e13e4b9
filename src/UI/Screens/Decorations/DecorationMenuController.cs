using Cafe.Engine.Logging;
using Cafe.Game.Ports.OperationsScreens;
using Cafe.UI.CafeMenus;
using Cafe.UI.Common;
using Cafe.UI.Menus;
using Cafe.UI.Models.Decorations;
using Cafe.UI.Popups;

namespace Cafe.UI.Screens.Decorations;

/// <summary>
/// Opens the decoration menu of an exhibition point and carries out the choice. The decoration standing at the
/// point stays exhibited while the menu is open and the choice is only previewed over it, so that a save or a
/// quit meanwhile keeps what the player had; the exhibition changes only when the choice is accepted.
/// </summary>
public sealed class DecorationMenuController : CafeMenuController<DecorationMenu>, IDecorationWidgetListener, IDecorationMenuController, ICafeScreenController
{
    private readonly IDecorationUIModelService _decorationUIModelService;
    private readonly IUIDecorationsService _decorations;
    private readonly Action<Menu> _onClose;
    private IDecorationMenuUIModel? _menuUIModel;
    private string _currentExhibitionPoint = string.Empty;
    private string? _lastExhibitionStaticId;

    public DecorationMenuController(
        UISystem uiSystem,
        DecorationMenu view,
        IDecorationUIModelService decorationUIModelService,
        IUIDecorationsService decorations)
        : base(uiSystem, view)
    {
        _decorationUIModelService = decorationUIModelService ?? throw new ArgumentNullException(nameof(decorationUIModelService));
        _decorations = decorations ?? throw new ArgumentNullException(nameof(decorations));
        _onClose = _ => OnCloseButtonClicked(View);
    }

    public string? LastExhibitionStaticId => _lastExhibitionStaticId;

    public void ShowMenu(string exhibitionPointId)
    {
        if (_decorationUIModelService.GetMenuModel(exhibitionPointId) is not { } model)
        {
            UISystem.Services.Log.Warning(UILog.Tag, "#DECORATION# no menu for exhibition point " + exhibitionPointId);
            return;
        }

        _currentExhibitionPoint = exhibitionPointId;
        _menuUIModel = model;
        _lastExhibitionStaticId = model.GetDecorationExhibitedAt(exhibitionPointId);
        model.SelectedDecoration = _lastExhibitionStaticId;
        View.SetData(model, this);
        ShowMenu();
    }

    public void OnDecorationWidgetClick(string? staticId)
    {
        if (_menuUIModel is not { } model)
        {
            return;
        }

        _decorations.RemovePreview();
        RefreshIndicator(model.SelectedDecoration);

        // The decoration that already stands there needs no preview over itself.
        if (!string.IsNullOrEmpty(staticId) && staticId != _lastExhibitionStaticId)
        {
            _decorations.ShowPreview(staticId, _currentExhibitionPoint);
        }

        model.SelectedDecoration = staticId;
        View.Refresh();
        RefreshIndicator(staticId);
    }

    public void OnAcceptButtonClicked()
    {
        var selected = _menuUIModel?.SelectedDecoration;
        _decorations.RemovePreview();
        if (selected != _lastExhibitionStaticId)
        {
            _decorations.Exhibit(selected, _currentExhibitionPoint);
        }

        HideMenu();
        RefreshIndicator(selected);
    }

    public void OnCloseButtonClicked(CafeMenu menu)
    {
        _decorations.RemovePreview();
        RefreshIndicator(_lastExhibitionStaticId);
    }

    protected override void SubscribeToEventsInternal() => View.onCloseButtonClicked.AddListener(_onClose);

    protected override void UnSubscribeToEventsInternal() => View.onCloseButtonClicked.RemoveListener(_onClose);

    private void RefreshIndicator(string? decorationId) => _decorations.RefreshPointMarker(_currentExhibitionPoint, !string.IsNullOrEmpty(decorationId));
}
