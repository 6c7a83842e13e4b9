/*
 * Declares lookup of skins by id, with null for an unknown one.
 */
using Cafe.Domains.People.Randomizer.Records;

namespace Cafe.Domains.People.Randomizer;

internal interface IPeopleRandomizerSkinsRepository
{
    IReadOnlyCollection<string> Skins { get; }

    IPeopleRandomizerSkin? GetSkin(string skinId);
}
