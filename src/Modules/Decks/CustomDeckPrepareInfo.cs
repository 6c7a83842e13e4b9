/*
 * Holds a deck's id and its card entries, empty until filled.
 */
namespace Cafe.Modules.Decks;

public sealed class CustomDeckPrepareInfo
{
    public string deckId = "";

    public List<CustomDeckCardInfo> cardsInfo = [];
}
