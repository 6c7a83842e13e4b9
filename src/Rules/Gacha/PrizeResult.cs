/*
 * Settles a prize entirely in its constructor. The random source is used in a fixed order (prize,
 * alternative, quantity), so a seeded source replays the same result only while that order stands.
 */
namespace Cafe.Rules.Gacha;

/// <summary>One prize won: the drawn prize's type and payload with the entry's quantity and bounds.</summary>
public class PrizeResult
{
    public string? type;
    public int value;
    public bool highlight;
    public string json;
    public int max;
    public int min;

    public PrizeResult(PrizeChest chestPrize, Category category, IRandomSource random)
    {
        var prize = category.GetRandomPrize(random)
            ?? throw new InvalidOperationException($"Category '{chestPrize.category}' has no prize to draw.");
        type = prize.type;
        json = prize.json;
        if (json.StartsWith('%'))
        {
            // "%a,b" becomes "a" or "b", each as likely; without a comma the single piece is
            // taken.
            var alternatives = json[1..].Split(',');
            json = alternatives[random.NextBelow(alternatives.Length)];
        }

        highlight = chestPrize.highlight;
        value = chestPrize.GetFinalQuantity(random);
        min = chestPrize.GetMin();
        max = chestPrize.GetMax();
    }
}
