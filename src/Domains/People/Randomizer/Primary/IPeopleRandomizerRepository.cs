/*
 * Declares the lookups through which the randomizer's data is read, giving lists for a group and
 * single records by id or by a set of traits. The single-record lookups may return null, so
 * callers must check the result.
 */
using Cafe.Domains.People.Randomizer;
using Cafe.Domains.People.Randomizer.Records;

namespace Cafe.Domains.People.Randomizer.Primary;

/// <summary>The randomizer's bodies, categories, body parts and hair colours, by group and by id.</summary>
public interface IPeopleRandomizerRepository
{
    IReadOnlyList<IPeopleRandomizerCategory> GetCategories(string groupId);

    IReadOnlyList<IPeopleRandomizerComplement> GetComplements(string groupId);

    IReadOnlyList<IPeopleRandomizerColor> GetHairColors(string groupId);

    /// <summary>
    /// The pool service reads the template from this result; on null it cannot make a pool for the
    /// id.
    /// </summary>
    IPeopleRandomizerBody? GetBody(string bodyId);

    IPeopleRandomizerBody? GetBodyVariant(string groupId, string variant, eGender gender, string skinColor);

    IReadOnlyList<IPeopleRandomizerBody> GetBodiesForPeopleType(string peopleType, string groupId);

    IReadOnlyList<IPeopleRandomizerBody> GetBodiesForGroup(string groupId);

    IPeopleRandomizerComplement? GetComplement(string complementId);

    IPeopleRandomizerComplement? GetComplementVariant(string groupId, string categoryType, string variant, int index, eGender gender, string color);
}
