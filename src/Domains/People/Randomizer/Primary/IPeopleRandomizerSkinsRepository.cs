/*
 * Looks up skins by id; the result may be null, so callers must check it.
 */
using Cafe.Domains.People.Randomizer.Records;

namespace Cafe.Domains.People.Randomizer.Primary;

public interface IPeopleRandomizerSkinsRepository
{
    IReadOnlyCollection<string> Skins { get; }

    IPeopleRandomizerSkin? GetSkin(string skinId);
}
