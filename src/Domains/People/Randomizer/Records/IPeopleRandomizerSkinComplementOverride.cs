/*
 * Describes an override for one category type, with each flag beside its own nullable value.
 */
namespace Cafe.Domains.People.Randomizer.Records;

public interface IPeopleRandomizerSkinComplementOverride
{
    string CategoryType { get; }

    bool OverridesVariant { get; }

    string? Variant { get; }

    bool OverridesComplement { get; }

    string? ComplementId { get; }
}
