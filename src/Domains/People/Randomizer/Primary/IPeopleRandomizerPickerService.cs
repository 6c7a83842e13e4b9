using Cafe.Domains.People.Randomizer;
using Cafe.Domains.People.Randomizer.Records;

namespace Cafe.Domains.People.Randomizer.Primary;

/// <summary>Picks a body and its parts for a request: at random, or the stored ones the request names.</summary>
public interface IPeopleRandomizerPickerService
{
    IPeopleRandomizerBody? PickBody(RandomizeData request);

    List<IPeopleRandomizerComplement> PickComplements(IPeopleRandomizerBody body, RandomizeData request);
}
