using Cafe.Modules.Decks;

namespace Cafe.Game.Ports.LiveOps;

/// <summary>No deck is modified until the deck modifiers of the live operations exist.</summary>
public sealed class NullDeckModifierService : IDeckModifierService
{
    public IReadOnlyList<IDeckModification> GetDeckModifications(string deckId) => [];
}
