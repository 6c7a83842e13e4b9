/*
 * Carries a trait with its effect already resolved, and exposes the effect's id directly to
 * readers of IEmployeeTrait.
 */
using Cafe.Domains.People.CafePeople.Secondary;
using Cafe.Game.StaticData;

namespace Cafe.Domains.Clients.Staff.Traits;

public sealed record EmployeeTraitStaticModel(string Id, eEmployeeTraitRarity Rarity, float Value, EmployeeTraitEffectStaticModel Effect, string LocalizationKey)
    : IEmployeeTrait
{
    public string EffectId => Effect.Id;
}
