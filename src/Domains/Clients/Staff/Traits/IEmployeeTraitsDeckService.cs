/*
 * Offers the draws behind a new employee's traits, and the deck size that lets a search for an
 * unused trait end.
 */
using Cafe.Game.StaticData;

namespace Cafe.Domains.Clients.Staff.Traits;

internal interface IEmployeeTraitsDeckService
{
    string DrawTraitsCountCard();

    eEmployeeTraitRarity DrawTraitRarityCard();

    string DrawTraitSignCard();

    string DrawPositiveTraitCard();

    string DrawNegativeTraitCard();

    string DrawTraitCardOfRarity(eEmployeeTraitRarity rarity);

    int GetTraitCardsCount(eEmployeeTraitRarity rarity);
}
