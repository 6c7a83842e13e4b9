/*
 * Holds the data of one body, set at creation and fixed from then on, so one instance can serve
 * many looks. Text that is not set is empty rather than null, and the body prints as its id.
 */
namespace Cafe.Domains.People.Randomizer.Records;

internal sealed class PeopleRandomizerBody : IPeopleRandomizerBody
{
    public string Id { get; init; } = string.Empty;

    public string Variant { get; init; } = string.Empty;

    public string GroupId { get; init; } = string.Empty;

    public string PeopleType { get; init; } = string.Empty;

    public eGender Gender { get; init; }

    public string SkinColor { get; init; } = string.Empty;

    public string BodySprite { get; init; } = string.Empty;

    public string ClothesSprite { get; init; } = string.Empty;

    public string Template { get; init; } = string.Empty;

    public override string ToString() => Id;
}
