/*
 * Describes one recipe level for research: its info, price, ingredients and requirements. The
 * investigation is required, but its recipe may be missing, and price and ingredients then fall
 * back instead of failing. Nothing is cached, so each read reflects the services at that moment.
 */
using Cafe.Domains.Economy.Investigations.Primary;
using Cafe.Domains.Economy.Products.Primary;

namespace Cafe.UI.Models.Research;

public sealed class UpgradedRecipeUIModel : IUpgradedRecipeUIModel
{
    private readonly IInvestigation _investigation;
    private readonly RecipeStaticModel? _recipe;
    private readonly ResearchContext _context;
    private readonly IInvestigationInfoService _infos;
    private readonly RecipeLevels _levels;
    private readonly RecipeStaticModel? _previous;

    /// <param name="previous">The recipe level reached, whose ingredients the next level's are compared with; none for a first level.</param>
    public UpgradedRecipeUIModel(IInvestigation investigation, RecipeStaticModel? recipe, ResearchContext context, IInvestigationInfoService infos, RecipeLevels levels, RecipeStaticModel? previous = null)
    {
        _previous = previous;
        _investigation = investigation ?? throw new ArgumentNullException(nameof(investigation));
        _recipe = recipe;
        _context = context ?? throw new ArgumentNullException(nameof(context));
        _infos = infos ?? throw new ArgumentNullException(nameof(infos));
        _levels = levels ?? throw new ArgumentNullException(nameof(levels));
    }

    public IInvestigationInfoUIModel BasicInfo => _infos.GetInfo(_investigation.Id);

    /// <summary>
    /// A missing recipe costs 0, by the rule in PriceOf.
    /// </summary>
    public double BuyCost => _levels.PriceOf(_recipe);

    /// <summary>
    /// Lazy: the ingredient models are made anew on each enumeration, and each gets the previous
    /// level to compare with. A missing recipe gives an empty sequence.
    /// </summary>
    public IEnumerable<IIngredientCostUIModel> IngredientsCost =>
        (_recipe?.Ingredients ?? []).Select(i => (IIngredientCostUIModel)new IngredientCostUIModel(i, _context, _previous));

    /// <summary>
    /// Says nothing about money: a level can meet its requirements and still be unaffordable.
    /// </summary>
    public bool RequirementsMet => !_context.HasPendingRequirements(_investigation);

    public IInvestigateUIModel InvestigateModel => new InvestigateUIModel(_investigation, _context);
}
