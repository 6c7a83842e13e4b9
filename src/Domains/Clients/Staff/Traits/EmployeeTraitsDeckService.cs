/*
 * Draws cards from the deck system and turns them into what trait generation needs: a count card,
 * a sign, a rarity or a trait id. A deck that yields no card gives an empty string, which callers
 * handle as a card that matches nothing.
 */
using Cafe.Engine.Logging;
using Cafe.Game.StaticData;
using Cafe.Modules.Decks;

namespace Cafe.Domains.Clients.Staff.Traits;

/// <summary>The trait decks; an epic or legendary trait is the positive card with its rarity appended.</summary>
internal sealed class EmployeeTraitsDeckService(IDeckSystem decks, ILog log) : IEmployeeTraitsDeckService
{
    public string DrawTraitsCountCard() => Draw(EmployeeTraitDecks.Count);

    public eEmployeeTraitRarity DrawTraitRarityCard()
    {
        var card = Draw(EmployeeTraitDecks.Rarity);
        // The card is upper-cased, so "Common" reads as COMMON. Enum parsing also accepts numbers
        // and comma-separated names, so IsDefined and the int test keep a card such as "1" from
        // passing as a rarity.
        if (Enum.TryParse<eEmployeeTraitRarity>(card.ToUpperInvariant(), ignoreCase: false, out var rarity) && Enum.IsDefined(rarity) && !int.TryParse(card, out _))
        {
            return rarity;
        }

        log.Error(StaffLog.Tag, "could not parse rarity " + card);
        return eEmployeeTraitRarity.UNKNOWN;
    }

    public string DrawTraitSignCard() => Draw(EmployeeTraitDecks.Sign);

    public string DrawPositiveTraitCard() => Draw(EmployeeTraitDecks.Positive);

    public string DrawNegativeTraitCard() => Draw(EmployeeTraitDecks.Negative);

    public string DrawTraitCardOfRarity(eEmployeeTraitRarity rarity) => rarity switch
    {
        eEmployeeTraitRarity.NEGATIVE => DrawNegativeTraitCard(),
        eEmployeeTraitRarity.COMMON => DrawPositiveTraitCard(),
        _ => DrawPositiveTraitCard() + "_" + rarity.ToString().ToUpperInvariant(),
    };

    /// <summary>
    /// Rarities other than NEGATIVE share the positive deck and so its size. The picker derives its
    /// draw limit from this: 5 cards allow at most 11 draws.
    /// </summary>
    public int GetTraitCardsCount(eEmployeeTraitRarity rarity) =>
        GetDeckSize(rarity == eEmployeeTraitRarity.NEGATIVE ? EmployeeTraitDecks.Negative : EmployeeTraitDecks.Positive);

    public int GetDeckSize(string deckId) => decks.GetDeckSize(deckId);

    private string Draw(string deckId) => decks.DrawCard(deckId) ?? string.Empty;
}
