/*
 * Holds the data of one skin, fixed at creation. By default both flags are false, the variant and
 * body id are null, and the list of overrides is empty.
 */
namespace Cafe.Domains.People.Randomizer.Records;

internal sealed class PeopleRandomizerSkin : IPeopleRandomizerSkin
{
    public string Id { get; init; } = string.Empty;

    public string GroupId { get; init; } = string.Empty;

    public bool OverridesVariant { get; init; }

    public string? Variant { get; init; }

    public bool OverridesBody { get; init; }

    public string? BodyId { get; init; }

    public IReadOnlyList<IPeopleRandomizerSkinComplementOverride> ComplementOverrides { get; init; } = [];

    public override string ToString() => Id;
}
