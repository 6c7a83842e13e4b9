/*
 * Pairs a card id with its number of copies.
 */
namespace Cafe.Modules.Decks;

public sealed class CustomDeckCardInfo
{
    public string cardId = "";

    public int nCopies;
}
