using System.Globalization;

namespace Cafe.UI.Models.Research;

public sealed class InvestigationGroupUIModel : IInvestigationGroupUIModel
{
    private readonly ResearchContext _context;

    public InvestigationGroupUIModel(string type, ResearchContext context)
    {
        Type = type ?? throw new ArgumentNullException(nameof(type));
        _context = context ?? throw new ArgumentNullException(nameof(context));
    }

    public string Type { get; }

    public string Title => _context.Text("INVESTIGATION_TYPE_" + Type.ToUpper(CultureInfo.InvariantCulture), ResearchSheets.INVESTIGATIONS);

    /// <summary>The tabs' red dots carry the news; the tab model itself never flags any.</summary>
    public bool HasNewInvestigations => false;
}
