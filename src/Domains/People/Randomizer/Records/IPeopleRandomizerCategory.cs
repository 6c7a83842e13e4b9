/*
 * Describes a category of body parts as read-only values, apart from its type, which can be
 * changed later.
 */
namespace Cafe.Domains.People.Randomizer.Records;

public interface IPeopleRandomizerCategory
{
    string Id { get; }

    string Type { get; set; }

    string GroupId { get; }

    float SkipChance { get; }

    string Slot { get; }

    int Layer { get; }

    IReadOnlyList<IPeopleRandomizerComplement> Complements { get; }
}
