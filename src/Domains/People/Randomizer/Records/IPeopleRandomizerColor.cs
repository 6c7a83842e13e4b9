namespace Cafe.Domains.People.Randomizer.Records;

internal interface IPeopleRandomizerColor
{
    string Id { get; }

    float Weight { get; }
}
