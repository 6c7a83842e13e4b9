/*
 * Answers the questions research screens share about one investigation by combining its own state
 * with the context's texts, icons, news, requirements and affordability checks. Only the id, the
 * investigation reference and the context are stored, so an instance can be kept and still follow
 * changes. Each property handles a null investigation itself.
 */
using Cafe.Domains.Economy.Investigations.Primary;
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
    private readonly IInvestigation? _investigation;
    private readonly ResearchContext _context;
    private readonly string _id;

    public InvestigationBasicInfoUIModel(string id, IInvestigation? investigation, ResearchContext context)
    {
        _id = id ?? string.Empty;
        // Null is accepted here and stands for an id that was not found.
        _investigation = investigation;
        _context = context ?? throw new ArgumentNullException(nameof(context));
    }

    public string Id => _investigation?.Id ?? _id;

    public string Group => _investigation?.Group ?? string.Empty;

    public bool IsUnlocked => _investigation?.IsUnlocked ?? false;

    /// <summary>
    /// News counts only for finished research: a locked or running investigation is not new,
    /// whatever the news record says.
    /// </summary>
    public bool IsNew => _investigation is { } i && i.IsUnlocked && !i.IsInProgress && _context.News.IsNew(i.Id);

    public bool IsInitial => _investigation?.StaticModel.Initial ?? false;

    /// <summary>
    /// True for a locked investigation whose requirements are met. Materials are excluded, so they
    /// read false here even when they can be researched.
    /// </summary>
    public bool CanImprove => _investigation is { } i
        && !IsMaterial(i)
        && !_context.HasPendingRequirements(i)
        && !i.IsUnlocked;

    /// <summary>
    /// Checks affordability alone; an investigation with pending requirements or already unlocked
    /// can still read true, so combine it with CanImprove.
    /// </summary>
    public bool CanPayImprovement => _investigation is { } i && !IsMaterial(i) && _context.CanAfford(i);

    public bool HasBeenImproved => IsUnlocked;

    public bool IsImproving => _investigation?.IsInProgress ?? false;

    public bool IsAtMaxLevel => IsUnlocked;

    /// <summary>
    /// A localization key of LATTE would look up LATTE_NAME, in the sheet that belongs to the
    /// investigation's type.
    /// </summary>
    public string Name => _investigation is { } i ? _context.Text(i.StaticModel.LocalizationKey + "_NAME", Sheet(i)) : string.Empty;

    public Sprite? Icon => _investigation is { } i ? _context.Icons?.GetIcon(UIIconService.ResearchType, i.Id) : null;

    public string Description => _investigation is { } i ? _context.Text(i.StaticModel.LocalizationKey + "_DESC", Sheet(i)) : string.Empty;

    public string InvestigationType => _investigation?.StaticModel.Type ?? string.Empty;

    public string Category => _investigation?.StaticModel.Category ?? string.Empty;

    public int Index => _investigation?.StaticModel.Index ?? 0;

    private static bool IsMaterial(IInvestigation investigation) =>
        investigation.StaticModel.Type == CafeUIConstants.INV_TYPE_MATERIAL;

    /// <summary>
    /// Name and description share this choice of sheet, so both texts of a type must live together.
    /// </summary>
    private static string Sheet(IInvestigation investigation) => ResearchSheets.ForType(investigation.StaticModel.Type);
}
