/*
 * Holds the data of one body part, fixed at creation except for its category type; text that is
 * not set is empty rather than null.
 */
namespace Cafe.Domains.People.Randomizer.Records;

internal sealed class PeopleRandomizerComplement : IPeopleRandomizerComplement
{
    public string Id { get; init; } = string.Empty;

    public int Index { get; init; }

    public string Variant { get; init; } = string.Empty;

    public string GroupId { get; init; } = string.Empty;

    /// <summary>
    /// The view data builder compares this with the hair category, so changing it can change which
    /// part gives a look its hair colour.
    /// </summary>
    public string CategoryType { get; set; } = string.Empty;

    public int Layer { get; init; }

    public string Slot { get; init; } = string.Empty;

    public eGender Gender { get; init; }

    public string Color { get; init; } = string.Empty;

    public string Template { get; init; } = string.Empty;

    public string Sprite { get; init; } = string.Empty;

    public override string ToString() => Id;
}
