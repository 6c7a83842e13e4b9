using Cafe.Domains.Economy.Investigations.Module;
using Cafe.Engine.UI.Sprites;
using Cafe.UI.CafeMenus;
using Cafe.UI.Services;

namespace Cafe.UI.Models.Research;

/// <summary>
/// One investigation's shared information, computed on every read. An id the research tree does not hold gives a
/// model that answers its id and otherwise empty, locked and unaffordable values, so a stale id draws a blank card.
/// </summary>
public sealed class InvestigationBasicInfoUIModel : IInvestigationInfoUIModel
{
    private readonly InvestigationController? _investigation;
    private readonly ResearchContext _context;
    private readonly string _id;

    public InvestigationBasicInfoUIModel(string id, InvestigationController? investigation, ResearchContext context)
    {
        _id = id ?? string.Empty;
        _investigation = investigation;
        _context = context ?? throw new ArgumentNullException(nameof(context));
    }

    public string Id => _investigation?.Id ?? _id;

    public string Group => _investigation?.Model.Group ?? string.Empty;

    public bool IsUnlocked => _investigation?.Model.IsUnlocked ?? false;

    public bool IsNew => _investigation is { } i && i.Model.IsUnlocked && !i.Model.IsInProgress && _context.News.IsNew(i.Id);

    public bool IsInitial => _investigation?.Model.StaticModel.Initial ?? false;

    public bool CanImprove => _investigation is { } i
        && !IsMaterial(i)
        && !_context.HasPendingRequirements(i)
        && !i.Model.IsUnlocked;

    public bool CanPayImprovement => _investigation is { } i && !IsMaterial(i) && _context.CanAfford(i);

    public bool HasBeenImproved => IsUnlocked;

    public bool IsImproving => _investigation?.Model.IsInProgress ?? false;

    public bool IsAtMaxLevel => IsUnlocked;

    public string Name => _investigation is { } i ? _context.Text(i.Model.StaticModel.LocalizationKey + "_NAME", Sheet(i)) : string.Empty;

    public Sprite? Icon => _investigation is { } i ? _context.Icons?.GetIcon(UIIconService.ResearchType, i.Id) : null;

    public string Description => _investigation is { } i ? _context.Text(i.Model.StaticModel.LocalizationKey + "_DESC", Sheet(i)) : string.Empty;

    public string InvestigationType => _investigation?.Model.StaticModel.Type ?? string.Empty;

    public string Category => _investigation?.Model.StaticModel.Category ?? string.Empty;

    public int Index => _investigation?.Model.StaticModel.Index ?? 0;

    private static bool IsMaterial(InvestigationController investigation) =>
        investigation.Model.StaticModel.Type == CafeUIConstants.INV_TYPE_MATERIAL;

    private static string Sheet(InvestigationController investigation) => ResearchSheets.ForType(investigation.Model.StaticModel.Type);
}
