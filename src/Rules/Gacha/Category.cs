using System.Text.Json.Nodes;

namespace Cafe.Rules.Gacha;

/// <summary>A named list of concrete prizes, each drawn with the same chance.</summary>
public class Category
{
    public List<PrizeCategory> prizes = new();

    public Category(JsonArray prizeArray)
    {
        ArgumentNullException.ThrowIfNull(prizeArray);
        foreach (var element in prizeArray)
        {
            prizes.Add(new PrizeCategory(element as JsonObject
                ?? throw new RulesDefinitionException("Gacha definition: a category prize must be an object.")));
        }
    }

    /// <summary>One of the prizes, or none when the category is empty.</summary>
    public virtual PrizeCategory? GetRandomPrize(IRandomSource random) =>
        prizes.Count == 0 ? null : prizes[random.NextBelow(prizes.Count)];

    public virtual void RemoveJsonFromPrizes(string json) => prizes.RemoveAll(prize => prize.json == json);
}
