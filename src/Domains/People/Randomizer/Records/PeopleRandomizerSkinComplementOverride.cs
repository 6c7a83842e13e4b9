/*
 * Holds one override, fixed at creation; by default both flags are false and the variant and
 * complement id are null.
 */
namespace Cafe.Domains.People.Randomizer.Records;

internal sealed class PeopleRandomizerSkinComplementOverride : IPeopleRandomizerSkinComplementOverride
{
    public string CategoryType { get; init; } = string.Empty;

    public bool OverridesVariant { get; init; }

    public string? Variant { get; init; }

    public bool OverridesComplement { get; init; }

    public string? ComplementId { get; init; }
}
