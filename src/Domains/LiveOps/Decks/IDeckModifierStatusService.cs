using Cafe.Game.StaticData;

namespace Cafe.Domains.LiveOps.Decks;

public interface IDeckModifierStatusService
{
    bool IsDeckModifierActive(DeckModifierStaticModel definition);
}
