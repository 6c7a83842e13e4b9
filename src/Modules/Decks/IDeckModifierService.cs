/*
 * Supplies, by deck id, the card copies to add or remove.
 */
namespace Cafe.Modules.Decks;

public interface IDeckModifierService
{
    IReadOnlyList<IDeckModification> GetDeckModifications(string deckId);
}
