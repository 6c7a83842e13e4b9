/*
 * Holds the data of one category, of which only the type and the contents of the part list can
 * change after creation.
 */
namespace Cafe.Domains.People.Randomizer.Records;

internal sealed class PeopleRandomizerCategory : IPeopleRandomizerCategory
{
    public string Id { get; init; } = string.Empty;

    public string Type { get; set; } = string.Empty;

    public string GroupId { get; init; } = string.Empty;

    public float SkipChance { get; init; }

    public string Slot { get; init; } = string.Empty;

    public int Layer { get; init; }

    public List<IPeopleRandomizerComplement> Complements { get; } = [];

    /// <summary>
    /// This is the same list seen as read-only, so parts added through the class show up here too.
    /// </summary>
    IReadOnlyList<IPeopleRandomizerComplement> IPeopleRandomizerCategory.Complements => Complements;

    public override string ToString() => Id;
}
