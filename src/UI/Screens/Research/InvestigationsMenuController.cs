/*
 * Connects the research list to its model service and to the detail menu. Each show asks the
 * service for the model and hands it to the view with this controller as listener. The view then
 * reports tab taps, which go back to it as a group selection, and card taps, which open the detail
 * menu for the tapped id.
 */
using Cafe.UI.Menus;
using Cafe.UI.Models.Research;
using Cafe.UI.Popups;

namespace Cafe.UI.Screens.Research;

public sealed class InvestigationsMenuController : CafeMenuController<InvestigationsMenu>, IInvestigationsMenuEventsListener
{
    private readonly IInvestigationsUIModelService _uiModelService;
    /// <summary>
    /// Called at each card tap, not at construction; when it gives null, the tap does nothing.
    /// </summary>
    private readonly Func<InvestigationDetailMenuController?> _detail;

    public InvestigationsMenuController(UISystem uiSystem, InvestigationsMenu view, IInvestigationsUIModelService uiModelService, Func<InvestigationDetailMenuController?> detail)
        : base(uiSystem, view)
    {
        _uiModelService = uiModelService ?? throw new ArgumentNullException(nameof(uiModelService));
        _detail = detail ?? throw new ArgumentNullException(nameof(detail));
    }

    public void OnTabButtonClicked(string investigationType) => View.SelectGroup(investigationType, false);

    public void OnCardButtonClicked(string investigationId) => _detail()?.ShowMenu(investigationId);

    /// <summary>Ends, through <paramref name="done"/>, once the menu has brought the investigation's card into view.</summary>
    public void FocusOnInvestigation(string investigationId, string investigationType, Action<InvestigationCardWidget?>? done = null) =>
        View.FocusOnInvestigation(investigationId, investigationType, done);

    protected override void PreShow() => View.SetData(_uiModelService.GetInvestigationsModel(), this);
}
