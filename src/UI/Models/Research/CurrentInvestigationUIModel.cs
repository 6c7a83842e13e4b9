using Cafe.Domains.Economy.Investigations.Module;

namespace Cafe.UI.Models.Research;

public sealed class CurrentInvestigationUIModel : ICurrentInvestigationUIModel
{
    private readonly InvestigationController _investigation;
    private readonly ResearchContext _context;
    private readonly IInvestigationInfoUIModel _info;

    public CurrentInvestigationUIModel(InvestigationController investigation, ResearchContext context)
    {
        _investigation = investigation ?? throw new ArgumentNullException(nameof(investigation));
        _context = context ?? throw new ArgumentNullException(nameof(context));
        _info = new InvestigationBasicInfoUIModel(investigation.Id, investigation, context);
    }

    public string Id => _investigation.Id;

    public string NameLocalized => _info.Name;

    public float RemainingTime => _investigation.Model.IsUnlocked ? 0f : _investigation.Model.RemainingTime;

    public float Progress => _investigation.Model.IsUnlocked ? 1f : _investigation.Model.Progress;

    public int GemsToFinish => _investigation.Model.IsUnlocked ? 0 : _context.TimeToGems.GetGemsCost(_investigation.Model.RemainingTime);
}
