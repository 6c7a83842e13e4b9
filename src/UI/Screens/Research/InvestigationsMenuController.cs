using Cafe.UI.Menus;
using Cafe.UI.Models.Research;
using Cafe.UI.Popups;

namespace Cafe.UI.Screens.Research;

public sealed class InvestigationsMenuController : CafeMenuController<InvestigationsMenu>, IInvestigationsMenuEventsListener
{
    private readonly IInvestigationsUIModelService _uiModelService;
    private readonly Func<InvestigationDetailMenuController?> _detail;

    public InvestigationsMenuController(UISystem uiSystem, InvestigationsMenu view, IInvestigationsUIModelService uiModelService, Func<InvestigationDetailMenuController?> detail)
        : base(uiSystem, view)
    {
        _uiModelService = uiModelService ?? throw new ArgumentNullException(nameof(uiModelService));
        _detail = detail ?? throw new ArgumentNullException(nameof(detail));
    }

    public void OnTabButtonClicked(string investigationType) => View.SelectGroup(investigationType);

    public void OnCardButtonClicked(string investigationId) => _detail()?.ShowMenu(investigationId);

    public InvestigationCardWidget? FocusOnInvestigation(string investigationId, string investigationType) =>
        View.FocusOnInvestigation(investigationId, investigationType);

    protected override void PreShow() => View.SetData(_uiModelService.GetInvestigationsModel(), this);
}
