/*
 * Tells the detail menu which investigation is open, with its type to pick the panel and a title
 * localized on each read.
 */
using Cafe.Domains.Economy.Investigations.Primary;

namespace Cafe.UI.Models.Research;

public sealed class InvestigationDetailUIModel : IInvestigationDetailUIModel
{
    private readonly IInvestigation _investigation;
    private readonly ResearchContext _context;

    public InvestigationDetailUIModel(IInvestigation investigation, ResearchContext context)
    {
        _investigation = investigation ?? throw new ArgumentNullException(nameof(investigation));
        _context = context ?? throw new ArgumentNullException(nameof(context));
    }

    public string Id => _investigation.Id;

    public string Type => _investigation.StaticModel.Type;

    /// <summary>
    /// The type also selects the text sheet, so a title is found only in its own type's sheet.
    /// </summary>
    public string Title => _context.Text(_investigation.StaticModel.LocalizationKey + "_NAME", ResearchSheets.ForType(Type));
}
