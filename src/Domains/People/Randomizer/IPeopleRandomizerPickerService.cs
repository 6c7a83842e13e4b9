/*
 * Declares the two picks behind a look: a body first, then parts matched to it.
 */
using Cafe.Domains.People.Randomizer.Records;

namespace Cafe.Domains.People.Randomizer;

public interface IPeopleRandomizerPickerService
{
    IPeopleRandomizerBody? PickBody(RandomizeData request);

    List<IPeopleRandomizerComplement> PickComplements(IPeopleRandomizerBody body, RandomizeData request);
}
