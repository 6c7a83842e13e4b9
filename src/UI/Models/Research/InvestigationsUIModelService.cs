/*
 * Turns the live research tree into the models the research menu draws, and caches nothing between
 * calls. Recipes take their own path: their levels are gathered by group and each group becomes
 * one card, while an investigation of another type gets a card of its own. The methods read the
 * tree through the shared context, then hand that context and the info service on to the cards
 * they make.
 */
using Cafe.Domains.Economy.Investigations.Primary;
using Cafe.UI.CafeMenus;

namespace Cafe.UI.Models.Research;

/// <summary>Builds the research menu's tabs and cards from the live research tree.</summary>
public sealed class InvestigationsUIModelService : IInvestigationsUIModelService
{
    private readonly ResearchContext _context;
    private readonly IInvestigationInfoService _infos;

    public InvestigationsUIModelService(ResearchContext context, IInvestigationInfoService infos)
    {
        _context = context ?? throw new ArgumentNullException(nameof(context));
        _infos = infos ?? throw new ArgumentNullException(nameof(infos));
    }

    /// <summary>
    /// No subscription or owned resource is held here, so there is nothing to release.
    /// </summary>
    public void Dispose()
    {
    }

    /// <summary>
    /// Null for an id the tree does not know; GetRecipeCardForInvestigation turns that null into an
    /// exception.
    /// </summary>
    public string? GetInvestigationGroup(string investigationId) =>
        _context.Investigations.GetInvestigation(investigationId)?.Group;

    public ICurrentInvestigationUIModel? GetCurrentInvestigationModel() =>
        _context.Investigations.CurrentInvestigation is { } current ? new CurrentInvestigationUIModel(current, _context) : null;

    public IInvestigationsUIModel GetInvestigationsModel()
    {
        var types = _context.Investigations.InvestigationTypes;
        var groups = new List<IInvestigationGroupUIModel>(types.Count);
        for (var i = 0; i < types.Count; i++)
        {
            groups.Add(new InvestigationGroupUIModel(types[i], _context));
        }

        return new InvestigationsUIModel(groups);
    }

    /// <summary>
    /// The id serves only to find the group, so any level of a recipe leads to the same card. A
    /// known id whose group has no available level still throws, from FromGroup.
    /// </summary>
    public RecipeInvestigationCardUIModel GetRecipeCardForInvestigation(string investigationId)
    {
        var group = GetInvestigationGroup(investigationId)
            ?? throw new ArgumentException("No investigation with id " + investigationId + ".", nameof(investigationId));
        return RecipeInvestigationCardUIModel.FromGroup(_context.Investigations.GetAvailableInvestigationsOfGroup(group), _context, _infos);
    }

    public IReadOnlyList<IInvestigationCardUIModel> GetInvestigationCardsForType(string type)
    {
        // Recipes leave here, so the city lock and the sort by index below apply to the other
        // types only.
        if (type == CafeUIConstants.INV_TYPE_RECIPE)
        {
            return RecipeCards();
        }

        // OrderBy is stable: equal indexes keep the research tree's order.
        return _context.Investigations.AvailableInvestigations
            .Where(i => i.StaticModel.Type == type && !_context.Requirements.IsLockedByCity(i.Id, 1))
            .OrderBy(i => i.StaticModel.Index)
            .Select(i => (IInvestigationCardUIModel)new InvestigationCardUIModel(i, _context, _infos))
            .ToList();
    }

    /// <summary>
    /// Lazy: the filter and the info lookups run on each enumeration, not at the call. The city
    /// lock is not checked here, unlike in GetInvestigationCardsForType.
    /// </summary>
    public IEnumerable<IInvestigationInfoUIModel> GetInvestigationsForType(string type) =>
        _context.Investigations.AvailableInvestigations
            .Where(i => i.StaticModel.Type == type)
            .Select(i => _infos.GetInfo(i.Id));

    /// <summary>
    /// A recipe's id gives a plain card of that single level here; the card of the whole recipe
    /// comes from GetRecipeCardForInvestigation.
    /// </summary>
    public IInvestigationCardUIModel? GetInvestigationCard(string investigationId) =>
        _context.Investigations.TryGetInvestigation(investigationId, out var investigation) && investigation is not null
            ? new InvestigationCardUIModel(investigation, _context, _infos)
            : null;

    private List<IInvestigationCardUIModel> RecipeCards()
    {
        // The list keeps the groups in order of first appearance, which a dictionary does not
        // promise. Available levels A1, B1, A2 give two cards: A with two levels, then B with one.
        // A group enters together with its first level, so FromGroup gets no empty group from
        // here.
        var groups = new List<string>();
        var levels = new Dictionary<string, List<IInvestigation>>(StringComparer.Ordinal);
        foreach (var investigation in _context.Investigations.AvailableInvestigations)
        {
            if (investigation.StaticModel.Type != CafeUIConstants.INV_TYPE_RECIPE)
            {
                continue;
            }

            var group = investigation.Group;
            if (!levels.TryGetValue(group, out var list))
            {
                list = [];
                levels[group] = list;
                groups.Add(group);
            }

            list.Add(investigation);
        }

        var cards = new List<IInvestigationCardUIModel>(groups.Count);
        foreach (var group in groups)
        {
            cards.Add(RecipeInvestigationCardUIModel.FromGroup(levels[group], _context, _infos));
        }

        return cards;
    }
}
