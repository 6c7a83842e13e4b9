/*
 * Combines the level reached and the level to research into one recipe panel. The constructor
 * resolves both investigations to recipes once, and the properties then choose between them: a
 * null current level means nothing is researched yet, a null next level means the recipe is
 * complete. Prices and ingredient models are worked out again on each read.
 */
using Cafe.Domains.Economy.Investigations.Primary;
using Cafe.Domains.Economy.Products.Primary;
using Cafe.Engine.Logging;

namespace Cafe.UI.Models.Research;

/// <summary>
/// The recipe panel's model. It keeps the levels it was made with: after a level finishes the screen asks for a
/// new model to see the following one.
/// </summary>
public sealed class InvRecipeDetailUIModel : IInvRecipeDetailUIModel
{
    private const string LogTag = "#INVESTIGATIONS#";

    private readonly IInvestigation? _current;
    private readonly IInvestigation? _next;
    private readonly RecipeStaticModel? _currentRecipe;
    private readonly RecipeStaticModel? _nextRecipe;
    private readonly ResearchContext _context;
    private readonly IInvestigationInfoService _infos;
    private readonly RecipeLevels _levels;

    public InvRecipeDetailUIModel(IInvestigation? current, IInvestigation? next, ResearchContext context, IInvestigationInfoService infos, RecipeLevels levels, ILog log)
    {
        // At least one level must exist, because BasicInfo takes its id from one of the two.
        if (current is null && next is null)
        {
            throw new ArgumentException("A recipe panel needs a researched level or a level to research.", nameof(next));
        }

        _current = current;
        _next = next;
        _context = context ?? throw new ArgumentNullException(nameof(context));
        _infos = infos ?? throw new ArgumentNullException(nameof(infos));
        _levels = levels ?? throw new ArgumentNullException(nameof(levels));
        ArgumentNullException.ThrowIfNull(log);
        // Resolve reads _levels, so these two calls must stay after its assignment.
        _currentRecipe = Resolve(current, log);
        _nextRecipe = Resolve(next, log);
    }

    /// <summary>
    /// Describes the level reached, or the first level while none has been researched.
    /// </summary>
    public IInvestigationInfoUIModel BasicInfo => _infos.GetInfo((_current ?? _next)!.Id);

    public double BuyCost => _levels.PriceOf(_currentRecipe);

    public double NextLevelBuyCost => _levels.PriceOf(_nextRecipe);

    /// <summary>
    /// No previous version is passed, so each ingredient compares with itself and reads as the same
    /// cost. Before the first level is reached the next recipe's ingredients are listed; with no
    /// recipe the list is empty.
    /// </summary>
    public IEnumerable<IIngredientCostUIModel> IngredientsCost =>
        ((_currentRecipe ?? _nextRecipe)?.Ingredients ?? []).Select(i => (IIngredientCostUIModel)new IngredientCostUIModel(i, _context));

    public IUpgradedRecipeUIModel? UpgradeRecipeModel =>
        _next is null ? null : new UpgradedRecipeUIModel(_next, _nextRecipe, _context, _infos, _levels, _currentRecipe);

    /// <summary>
    /// Requirements only decide LOCKED for a first level. Once a level is reached the panel stays
    /// in UPGRADE, even if the next level still has pending requirements.
    /// </summary>
    public eRecipeDetailState State =>
        _next is null ? eRecipeDetailState.MAX_LEVEL
        : _current is not null || !_context.HasPendingRequirements(_next) ? eRecipeDetailState.UPGRADE
        : eRecipeDetailState.LOCKED;

    public IInvestigationDetailMenuEventsListener? Listener => _context.Listeners.Detail;

    private RecipeStaticModel? Resolve(IInvestigation? investigation, ILog log)
    {
        if (investigation is null)
        {
            return null;
        }

        var recipe = _levels.UnlockedBy(investigation.Id);
        if (recipe is null)
        {
            // A missing recipe is logged and kept as null, so the panel still opens.
            log.Error(LogTag, "Recipe investigation with id = " + investigation.Id + " does not have an associated recipe");
        }

        return recipe;
    }
}
