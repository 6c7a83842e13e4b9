/*
 * Reads oven trait definitions; an unknown trait id may give null.
 */
using Cafe.Domains.Production.Oven.Primary;

namespace Cafe.Domains.Production.Oven;

internal interface IOvenRepository
{
    IReadOnlyCollection<OvenTraitStaticModel> Traits { get; }

    OvenTraitStaticModel? GetTrait(string traitId);
}
