using Cafe.Domains.People.Randomizer;
using Cafe.Domains.People.Randomizer.Records;

namespace Cafe.Domains.People.Randomizer.Primary;

/// <summary>Picks a body and its parts for a request: at random, or the stored ones the request names.</summary>
public interface IPeopleRandomizerPickerService
{
    IPeopleRandomizerBody? PickBody(RandomizeData request);

    List<IPeopleRandomizerComplement> PickComplements(IPeopleRandomizerBody body, RandomizeData request);

    /// <summary>As <see cref="PickComplements(IPeopleRandomizerBody, RandomizeData)"/>, into a list the caller keeps; it is cleared first.</summary>
    void PickComplements(IPeopleRandomizerBody body, RandomizeData request, List<IPeopleRandomizerComplement> into);
}
