/*
 * Declares the step that turns a picked body and its parts into view data.
 */
using Cafe.Domains.People.Randomizer.Records;
using Cafe.Domains.People.Randomizer.Views;

namespace Cafe.Domains.People.Randomizer;

internal interface IPeopleRandomizerViewDataBuilder
{
    IPeopleRandomizerViewData Build(IPeopleRandomizerBody body, IReadOnlyList<IPeopleRandomizerComplement> complements);
}
