using Cafe.Domains.Economy.Investigations.Module;

namespace Cafe.UI.Models.Research;

public sealed class InvestigationDetailUIModel : IInvestigationDetailUIModel
{
    private readonly InvestigationController _investigation;
    private readonly ResearchContext _context;

    public InvestigationDetailUIModel(InvestigationController investigation, ResearchContext context)
    {
        _investigation = investigation ?? throw new ArgumentNullException(nameof(investigation));
        _context = context ?? throw new ArgumentNullException(nameof(context));
    }

    public string Id => _investigation.Id;

    public string Type => _investigation.Model.StaticModel.Type;

    public string Title => _context.Text(_investigation.Model.StaticModel.LocalizationKey + "_NAME", ResearchSheets.ForType(Type));
}
