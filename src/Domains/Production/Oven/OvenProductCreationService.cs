/*
 * Builds the recipes that fill the oven's slots, either by a random draw or from a saved record.
 * CreateProduct gathers the available recipes of oven categories, picks one and gives it the
 * traits from PickTraits, which draws a count card first and then that many trait cards.
 * CreateSavedProduct skips the decks and looks the item and traits up by id. Both paths give the
 * recipe a newly generated id and can return null, which leaves the caller to cope without a
 * recipe.
 */
using Cafe.Domains.Production.Oven.Primary;
using System.Globalization;
using Cafe.Core.Ids;
using Cafe.Domains.Economy.Products.Primary;
using Cafe.Domains.Production.Common;
using Cafe.Engine.Logging;
using Cafe.Engine.Randomness;
using Cafe.Modules.Decks;

namespace Cafe.Domains.Production.Oven;

/// <summary>Draws the oven's recipes among the unlocked oven products, each with traits from the trait decks.</summary>
internal sealed class OvenProductCreationService : IOvenProductCreationService
{
    public const string OvenProductType = "OvenProduct";
    public const string FallbackItemId = "CROISSANT_01";
    public const string ErrorPrefix = "error";

    /// <summary>A count card far too large (a typo in the deck) would hang the draw; no recipe carries more.</summary>
    public const int MaxTraitsPerRecipe = 5;

    private readonly IProductsService _products;
    private readonly IDeckSystem _decks;
    private readonly IDynamicIdsSystem _ids;
    private readonly IOvenRepository _repository;
    private readonly IOvenBonusesService _bonuses;
    private readonly IRandom _random;
    private readonly ILog _log;

    public OvenProductCreationService(
        IProductsService products, IDeckSystem decks, IDynamicIdsSystem ids, IOvenRepository repository, IOvenBonusesService bonuses, IRandom random, ILog log)
    {
        _products = products ?? throw new ArgumentNullException(nameof(products));
        _decks = decks ?? throw new ArgumentNullException(nameof(decks));
        _ids = ids ?? throw new ArgumentNullException(nameof(ids));
        _repository = repository ?? throw new ArgumentNullException(nameof(repository));
        _bonuses = bonuses ?? throw new ArgumentNullException(nameof(bonuses));
        _random = random ?? throw new ArgumentNullException(nameof(random));
        _log = log ?? throw new ArgumentNullException(nameof(log));
    }

    /// <summary>
    /// Null comes back only when no oven recipe is available and the game data has no recipe for
    /// the fallback item either.
    /// </summary>
    public OvenRecipeModel? CreateProduct()
    {
        var recipes = new List<RecipeStaticModel>();
        foreach (var category in _products.Categories)
        {
            if (category.Type == OvenProductType)
            {
                // Recipes of the oven categories go into one list, so the pick is among recipes
                // rather than category first.
                recipes.AddRange(_products.GetAvailableRecipesForCategoryId(category.Id));
            }
        }

        if (recipes.Count > 0)
        {
            // Relies on the upper bound being exclusive; an index equal to Count would throw.
            var recipe = recipes[_random.Next(0, recipes.Count)];
            var model = new OvenRecipeModel(CreateRandomId(recipe.OutputItem.Id), recipe, _bonuses);
            model.SetTraits(PickTraits());
            return model;
        }

        _log.Error(OvenLog.TAG, OvenLog.TAG + " no recipes available! this shouldnt happen in normal gameplay");
        if (_products.GetRecipeForItem(FallbackItemId) is not { } fallback)
        {
            _log.Error(OvenLog.TAG, OvenLog.TAG + " the game data has no recipe for the fallback item " + FallbackItemId);
            return null;
        }

        // The fallback gets no traits, and its id starts from the "error" prefix, which sets it
        // apart from a normal draw whose prefix is the item id.
        return new OvenRecipeModel(CreateRandomId(ErrorPrefix), fallback, _bonuses);
    }

    public string CreateRandomId(string prefix) => _ids.GenerateId(prefix);

    /// <summary>
    /// Null tells the slot to keep what it has. An unknown item or one without a category fails the
    /// type test too, because the null-conditional chain yields null.
    /// </summary>
    public OvenRecipeModel? CreateSavedProduct(string itemId, IReadOnlyList<string>? traitIds)
    {
        // A save is outside input: only an oven product of the game data is taken, never a path or other id.
        if (string.IsNullOrEmpty(itemId)
            || _products.GetItem(itemId)?.Category?.Type != OvenProductType
            || _products.GetRecipeForItem(itemId) is not { } recipe)
        {
            _log.Error(OvenLog.TAG, OvenLog.TAG + " ignoring saved recipe of unknown oven item = " + itemId);
            return null;
        }

        // The id is new on each load, so a dynamic id held from before the load no longer finds
        // this recipe.
        var model = new OvenRecipeModel(CreateRandomId(itemId), recipe, _bonuses);
        if (traitIds != null)
        {
            var traits = new List<OvenTraitStaticModel>();
            foreach (var traitId in traitIds)
            {
                // Unknown ids are skipped and do not count towards the limit. Once five traits are
                // in, the size test short-circuits and the repository is not asked about the rest.
                if (traits.Count < MaxTraitsPerRecipe && _repository.GetTrait(traitId) is { } trait)
                {
                    traits.Add(trait);
                }
            }

            model.SetTraits(traits);
        }

        return model;
    }

    public List<OvenTraitStaticModel> PickTraits()
    {
        var traits = new List<OvenTraitStaticModel>();
        var card = _decks.DrawCard(OvenDecks.OVEN_TRAITS_COUNT);
        // A null card fails to parse as well, so it ends as an error line and a recipe without
        // traits.
        if (!int.TryParse(card, NumberStyles.Integer, CultureInfo.InvariantCulture, out var count))
        {
            _log.Error(OvenLog.TAG, OvenLog.TAG + " could not parse as int card with id = " + card);
            return traits;
        }

        // Only the upper end needs a cap: a card "7" becomes 5, while "0" or "-2" simply never
        // enters the loop below.
        if (count > MaxTraitsPerRecipe)
        {
            _log.Warning(OvenLog.TAG, OvenLog.TAG + " traits count " + count + " capped to " + MaxTraitsPerRecipe);
            count = MaxTraitsPerRecipe;
        }

        for (var i = 0; i < count; i++)
        {
            var traitId = _decks.DrawCard(OvenDecks.OVEN_TRAITS);
            // A failed draw is not repeated, so a count of 3 with one unknown trait id yields two
            // traits. Repeated traits are kept, and OvenRecipeModel.Multiplier adds each
            // occurrence.
            if (traitId != null && _repository.GetTrait(traitId) is { } trait)
            {
                traits.Add(trait);
            }
            else
            {
                _log.Error(OvenLog.TAG, OvenLog.TAG + " could not create trait with id = " + traitId + ", skipping");
            }
        }

        return traits;
    }
}
