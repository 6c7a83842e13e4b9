/*
 * Holds a colour's id and weight, fixed at creation; by default they are empty and zero.
 */
namespace Cafe.Domains.People.Randomizer.Records;

internal sealed class PeopleRandomizerColor : IPeopleRandomizerColor
{
    public string Id { get; init; } = string.Empty;

    public float Weight { get; init; }
}
