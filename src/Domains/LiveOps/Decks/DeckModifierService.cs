using Cafe.Modules.Decks;

namespace Cafe.Domains.LiveOps.Decks;

/// <summary>
/// Hands out one modification object per definition for the life of the scene: the deck remembers
/// what it applied by identity, so a fresh object per question would never count as applied.
/// </summary>
internal sealed class DeckModifierService(IDeckModifiersRepository repository, IDeckModifierStatusService status) : IDeckModifierService
{
    private readonly Dictionary<string, DeckModification> modifications = new(StringComparer.Ordinal);

    public IReadOnlyList<IDeckModification> GetDeckModifications(string deckId)
    {
        var result = new List<IDeckModification>();
        foreach (var definition in repository.GetModifiersForDeck(deckId))
        {
            if (!status.IsDeckModifierActive(definition))
            {
                continue;
            }

            if (!modifications.TryGetValue(definition.id, out var modification)
                || modification.CardName != definition.card
                || modification.Delta != definition.amount)
            {
                modification = new DeckModification(definition.card, definition.amount);
                modifications[definition.id] = modification;
            }

            result.Add(modification);
        }

        return result;
    }
}
