using Cafe.Game.Utilities;
using Cafe.Modules.Decks;

namespace Cafe.Domains.Clients.Offers;

/// <summary>A delay drawn from an offer's deck, written as hours, minutes and seconds; a missing deck or card fails.</summary>
internal static class VipDeckDelay
{
    public static float Draw(IDeckSystem decks, string deckId)
    {
        var card = decks.DrawCard(deckId) ?? throw new InvalidOperationException("the deck '" + deckId + "' gave no card");
        var seconds = TimeUtils.ToDurationInSeconds(card);
        return seconds > 0 ? seconds : throw new FormatException("the card '" + card + "' of the deck '" + deckId + "' is not a duration");
    }
}
