/*
 * Describes a skin in which each flag stands beside a nullable value, with the part overrides in a
 * list.
 */
namespace Cafe.Domains.People.Randomizer.Records;

public interface IPeopleRandomizerSkin
{
    string Id { get; }

    string GroupId { get; }

    bool OverridesVariant { get; }

    string? Variant { get; }

    bool OverridesBody { get; }

    string? BodyId { get; }

    IReadOnlyList<IPeopleRandomizerSkinComplementOverride> ComplementOverrides { get; }
}
