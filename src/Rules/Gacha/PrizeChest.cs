using System.Text.Json.Nodes;
using Cafe.Rules.Text;

namespace Cafe.Rules.Gacha;

/// <summary>One prize entry of a chest: the category it draws from, how many prizes are left, their chance and quantity.</summary>
public class PrizeChest
{
    public string category;
    public int qty;
    public string force_qty;
    public double probability;
    public bool highlight;

    public PrizeChest(JsonObject definition)
    {
        ArgumentNullException.ThrowIfNull(definition);
        category = GachaJson.OptionalText(definition, "category", null)
            ?? throw new RulesDefinitionException("Gacha definition: a chest prize has no \"category\".");
        qty = GachaJson.OptionalWhole(definition, "qty", 0);
        force_qty = GachaJson.OptionalText(definition, "force_qty", string.Empty) ?? string.Empty;
        probability = GachaJson.OptionalProbability(definition, "probability");
        highlight = GachaJson.OptionalBool(definition, "hightlight");
    }

    /// <summary>A quantity drawn evenly from the range; a range whose upper bound is below the lower gives the lower.</summary>
    public virtual int GetFinalQuantity(IRandomSource random)
    {
        var min = GetMin();
        var span = Math.Clamp((long)GetMax() - min + 1, int.MinValue, int.MaxValue);
        return (int)Math.Clamp((long)min + random.NextBelow((int)span), int.MinValue, int.MaxValue);
    }

    public virtual int GetMin() => ReadPiece(0);

    public virtual int GetMax() => ReadPiece(1);

    private int ReadPiece(int piece)
    {
        if (!force_qty.Contains('-'))
        {
            return TextNumbers.ReadWholeNumber(force_qty) ?? 0;
        }

        var pieces = force_qty.Split('-');
        return TextNumbers.ReadWholeNumber(pieces[piece]) ?? 0;
    }
}
