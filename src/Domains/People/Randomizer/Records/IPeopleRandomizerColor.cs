/*
 * Pairs a colour's id with a weight, both read-only through this interface.
 */
namespace Cafe.Domains.People.Randomizer.Records;

public interface IPeopleRandomizerColor
{
    string Id { get; }

    float Weight { get; }
}
