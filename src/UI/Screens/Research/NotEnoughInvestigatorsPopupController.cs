/*
 * Opens the popup on the current research and passes its gems tap to the investigations service.
 * PreShow keeps the model that it gives to the view, so a tap accelerates the id that was put on
 * show, without asking again which research is current.
 */
using Cafe.UI.Menus;
using Cafe.UI.Models.Research;
using Cafe.UI.Popups;

namespace Cafe.UI.Screens.Research;

/// <summary>Each show takes the research running at that moment; the gems button finishes that one.</summary>
public sealed class NotEnoughInvestigatorsPopupController : CafeMenuController<NotEnoughInvestigatorsPopup>, INotEnoughInvestigationsPopupEventsListener
{
    private readonly IInvestigationsUIModelService _uiModelsService;
    private readonly IUIInvestigationsService _uiInvestigationsService;
    private ICurrentInvestigationUIModel? _model;

    public NotEnoughInvestigatorsPopupController(UISystem uiSystem, NotEnoughInvestigatorsPopup view, IInvestigationsUIModelService uiModelsService, IUIInvestigationsService uiInvestigationsService)
        : base(uiSystem, view)
    {
        _uiModelsService = uiModelsService ?? throw new ArgumentNullException(nameof(uiModelsService));
        _uiInvestigationsService = uiInvestigationsService ?? throw new ArgumentNullException(nameof(uiInvestigationsService));
    }

    public void OnFinishCurrentInvestigationClicked()
    {
        // The model is null before the first show, or when the service had no current research at
        // the last one; the tap is then ignored.
        if (_model is { } model)
        {
            _uiInvestigationsService.AccelerateInvestigation(model.Id);
        }
    }

    protected override void PreShow()
    {
        base.PreShow();
        _model = _uiModelsService.GetCurrentInvestigationModel();
        View.SetData(_model, this);
    }
}
