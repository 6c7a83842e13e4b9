/*
 * Opens the detail menu for an investigation id and turns the menu's button taps into calls on the
 * investigations service. ShowMenu looks the model up, hands it to the view and only then shows
 * the view, which draws from that model while showing.
 */
using Cafe.Engine.Logging;
using Cafe.UI.Menus;
using Cafe.UI.Models.Research;
using Cafe.UI.Popups;

namespace Cafe.UI.Screens.Research;

public sealed class InvestigationDetailMenuController : CafeMenuController<InvestigationDetailMenu>, IInvestigationDetailMenuEventsListener
{
    private readonly IUIInvestigationsService _uiInvestigationsService;
    private readonly IInvestigationDetailUIModelService _investigationDetailModelService;
    private readonly ILog _log;

    public InvestigationDetailMenuController(UISystem uiSystem, InvestigationDetailMenu view, IUIInvestigationsService uiInvestigationsService, IInvestigationDetailUIModelService investigationDetailModelService, ILog log)
        : base(uiSystem, view)
    {
        _uiInvestigationsService = uiInvestigationsService ?? throw new ArgumentNullException(nameof(uiInvestigationsService));
        _investigationDetailModelService = investigationDetailModelService ?? throw new ArgumentNullException(nameof(investigationDetailModelService));
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    /// <summary>An id the research tree does not hold opens nothing.</summary>
    public void ShowMenu(string investigationId)
    {
        // The lookup comes before the view is touched, so an unknown id is logged and the view
        // keeps the model it had.
        if (_investigationDetailModelService.GetInvestigationDetailModel(investigationId) is not { } model)
        {
            _log.Error("#INVESTIGATIONS#", "no research detail for investigation with id = " + investigationId);
            return;
        }

        // Must precede the show: the view's PreShow refreshes from the stored model and would
        // otherwise draw the previous investigation.
        View.SetData(model);
        ShowMenu();
    }

    /// <summary>The investigation's type, or none for an id the research tree does not hold.</summary>
    public string? TypeOf(string investigationId) => _investigationDetailModelService.GetInvestigationDetailModel(investigationId)?.Type;

    /// <summary>
    /// Only passes the request on; the view is not redrawn from here but by the money and research
    /// events it receives.
    /// </summary>
    public void OnAccelerateButtonClicked(string investigationId) => _uiInvestigationsService.AccelerateInvestigation(investigationId);

    public void OnInvestigateButtonClicked(string investigationId) => _uiInvestigationsService.StartInvestigation(investigationId);

    public void OnRequirementButtonClicked(string investigationId) =>
        _log.Debug("#TODO#", "Mostrar el detalle de la investigación requerida: " + investigationId);
}
