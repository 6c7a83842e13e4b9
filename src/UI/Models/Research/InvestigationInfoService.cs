namespace Cafe.UI.Models.Research;

/// <summary>Makes each basic-information model once and hands the same object to every card, panel and red dot.</summary>
public sealed class InvestigationInfoService : IInvestigationInfoService
{
    private readonly ResearchContext _context;
    private readonly Dictionary<string, IInvestigationInfoUIModel> _infos = new(StringComparer.Ordinal);

    public InvestigationInfoService(ResearchContext context) => _context = context ?? throw new ArgumentNullException(nameof(context));

    public IInvestigationInfoUIModel GetInfo(string investigationId)
    {
        var key = investigationId ?? string.Empty;
        if (_infos.TryGetValue(key, out var info))
        {
            return info;
        }

        info = new InvestigationBasicInfoUIModel(key, _context.Investigations.GetInvestigation(key), _context);
        _infos[key] = info;
        return info;
    }
}
