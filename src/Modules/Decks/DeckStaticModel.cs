namespace Cafe.Modules.Decks;

public sealed class DeckStaticModel
{
    public string id = "";

    public string[] cards = [];

    public int[]? amount;

    public bool dynamic;

    /// <summary>
    /// The copies of the card at an index: its amount when the amounts are given (and are not the
    /// single value 0) and reach that far, else one. A card with fewer than one copy is left out.
    /// </summary>
    public int CopiesOf(int index)
    {
        var amounts = amount;
        var useAmounts = amounts is { Length: > 0 } && !(amounts.Length == 1 && amounts[0] == 0) && amounts.Length > index;
        return useAmounts ? amounts![index] : 1;
    }
}
