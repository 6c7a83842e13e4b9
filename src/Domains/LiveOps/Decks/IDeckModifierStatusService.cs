/*
 * Tells whether a given deck modifier definition is active at present.
 */
using Cafe.Game.StaticData;

namespace Cafe.Domains.LiveOps.Decks;

internal interface IDeckModifierStatusService
{
    bool IsDeckModifierActive(DeckModifierStaticModel definition);
}
