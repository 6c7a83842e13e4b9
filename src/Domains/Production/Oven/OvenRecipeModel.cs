using Cafe.Domains.Economy.Products.Primary;
using Cafe.Domains.Production.Common;
using Cafe.Domains.Production.Oven.Primary;

namespace Cafe.Domains.Production.Oven;

/// <summary>
/// One drawn recipe with its traits. A trait adds its value to the multiplier of its effect; the sums are kept
/// from turning a figure negative or empty, since designers lower figures with negative values and several
/// traits may stack: a multiplier never falls below 0, a unit or ingredient amount below 1, a bake below 0.1 s.
/// </summary>
public sealed class OvenRecipeModel : IOvenRecipeModel
{
    public const float MinimumDuration = 0.1f;
    public const int MinimumAmount = 1;

    /// <summary>A duration bonus at or below -1 would divide by zero or turn the time negative.</summary>
    public const float MinimumDurationDivisor = 0.05f;

    private readonly IOvenBonusesService _bonuses;
    private readonly List<OvenTraitStaticModel> _traits = [];
    private List<OvenIngredient>? _ingredients;

    public OvenRecipeModel(string id, RecipeStaticModel recipe, IOvenBonusesService bonuses)
    {
        Id = id ?? throw new ArgumentNullException(nameof(id));
        Recipe = recipe ?? throw new ArgumentNullException(nameof(recipe));
        _bonuses = bonuses ?? throw new ArgumentNullException(nameof(bonuses));
    }

    public string Id { get; }

    public eOvenRecipeState State { get; set; } = eOvenRecipeState.IDLE;

    public RecipeStaticModel Recipe { get; }

    public CafeItemStaticModel Item => Recipe.OutputItem;

    public IReadOnlyList<OvenTraitStaticModel> Traits => _traits;

    public int Amount =>
        Math.Max(MinimumAmount, RoundHalfEven((Recipe.ProduceAmount + _bonuses.GetProduceAmountBonus()) * Multiplier(OvenTraitEffects.MORE_UNITS)));

    public float Demand => Recipe.Demand * Multiplier(OvenTraitEffects.MORE_DEMAND);

    public float Satisfaction => Recipe.Satisfaction * Multiplier(OvenTraitEffects.MORE_SATISFACTION);

    public double ProduceCost => Recipe.ProduceCost * Multiplier(OvenTraitEffects.LESS_PRODUCE_COST);

    public double SellCost => (double)Recipe.BasePrice * _bonuses.GetSellCostMultiplier() * Multiplier(OvenTraitEffects.MORE_SELL_COST);

    public float ProduceDurationUnscaled => Math.Max(MinimumDuration, Multiplier(OvenTraitEffects.LESS_TIME) * Recipe.ProductionTime);

    public float ProduceDuration =>
        Math.Max(MinimumDuration, ProduceDurationUnscaled / Math.Max(MinimumDurationDivisor, 1f + _bonuses.GetProduceDurationBonus()));

    /// <summary>Worked out once, on the first read: the traits are set before anything reads it.</summary>
    public IReadOnlyList<OvenIngredient> Ingredients
    {
        get
        {
            if (_ingredients == null)
            {
                var multiplier = Multiplier(OvenTraitEffects.LESS_INGREDIENTS);
                _ingredients = new List<OvenIngredient>(Recipe.Ingredients.Count);
                foreach (var ingredient in Recipe.Ingredients)
                {
                    _ingredients.Add(new OvenIngredient(ingredient.Category, Math.Max(MinimumAmount, RoundHalfEven(multiplier * ingredient.Amount))));
                }
            }

            return _ingredients;
        }
    }

    public void SetTraits(IEnumerable<OvenTraitStaticModel> traits)
    {
        ArgumentNullException.ThrowIfNull(traits);
        _traits.Clear();
        _traits.AddRange(traits);
        _ingredients = null;
    }

    public bool HasTraitEffect(string effect)
    {
        for (var i = 0; i < _traits.Count; i++)
        {
            if (string.Equals(_traits[i].Effect, effect, StringComparison.Ordinal))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>1 plus the values of every trait of the effect, each occurrence counted; never below 0.</summary>
    public float Multiplier(string effect)
    {
        var multiplier = 1f;
        for (var i = 0; i < _traits.Count; i++)
        {
            if (string.Equals(_traits[i].Effect, effect, StringComparison.Ordinal))
            {
                multiplier += _traits[i].Value;
            }
        }

        return float.IsFinite(multiplier) ? Math.Max(0f, multiplier) : 1f;
    }

    private static int RoundHalfEven(float value) => (int)Math.Round((double)value, MidpointRounding.ToEven);
}
