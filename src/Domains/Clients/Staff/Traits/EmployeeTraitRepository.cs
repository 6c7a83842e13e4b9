/*
 * Joins each employee trait with its effect and serves the result by trait id. The first read of
 * Traits, direct or through GetTrait, builds the dictionary, and later reads reuse it. A trait
 * whose effect is unknown is logged during that build and then answered like a trait that does not
 * exist.
 */
using Cafe.Domains.Clients.Staff.Traits.Primary;
using Cafe.Engine.Logging;
using Cafe.Game.StaticData;

namespace Cafe.Domains.Clients.Staff.Traits;

/// <summary>The trait table joined with its effects, built once on first use.</summary>
internal sealed class EmployeeTraitRepository(CafeGameStaticModel staticModel, ILog log) : IEmployeeTraitRepository
{
    private Dictionary<string, EmployeeTraitStaticModel>? _traits;

    /// <summary>
    /// The field is set only after Build returns, so a build that throws is tried again on the next
    /// read.
    /// </summary>
    public IReadOnlyDictionary<string, EmployeeTraitStaticModel> Traits => _traits ??= Build();

    public EmployeeTraitStaticModel? GetTrait(string traitId)
    {
        // A null id is stopped here, before the lookup that would throw on it, and ends in the
        // same logged null as an unknown id.
        if (traitId is not null && Traits.TryGetValue(traitId, out var trait))
        {
            return trait;
        }

        log.Error(StaffLog.Tag, "could not find any trait with id = " + traitId);
        return null;
    }

    private Dictionary<string, EmployeeTraitStaticModel> Build()
    {
        var traits = new Dictionary<string, EmployeeTraitStaticModel>(StringComparer.Ordinal);
        foreach (var (id, row) in staticModel.employeeTraits)
        {
            if (!staticModel.employeeTraitEffects.TryGetValue(row.effect, out var effectRow))
            {
                // A trait without its effect would give a bonus nobody reads; leave it out of the draws.
                log.Error(StaffLog.Tag, "trait " + id + " names the unknown effect " + row.effect);
                continue;
            }

            var effect = new EmployeeTraitEffectStaticModel(effectRow.id, effectRow.localization, effectRow.icon);
            traits[id] = new EmployeeTraitStaticModel(row.id, row.rarity, row.value, effect, row.localization);
        }

        return traits;
    }
}
