/*
 * Pushes improvement bonuses into the bonus store, one at a time after a bought level or all
 * together after a load.
 */
using Cafe.Domains.Economy.Bonuses.Primary;
using Cafe.Domains.Economy.Improvements.Module;
using Cafe.Domains.Economy.Improvements.Primary;

namespace Cafe.Domains.Economy.Improvements.Services;

/// <summary>Each improvement's total bonus as its own source of its zone's bonus.</summary>
internal sealed class ImprovementsBonusesService(IBonusesSystem bonuses) : IImprovementsBonusesService
{
    public void LoadBonuses(IReadOnlyCollection<ImprovementController> improvements)
    {
        ArgumentNullException.ThrowIfNull(improvements);
        foreach (var improvement in improvements)
        {
            Publish(improvement);
        }
    }

    public void Publish(ImprovementController improvement)
    {
        ArgumentNullException.ThrowIfNull(improvement);
        var model = improvement.Model;
        // The improvement's id names the source, and the value is the total over its levels, not
        // the last level's gain.
        bonuses.UpdateLocalBonus(model.StaticModel.ZoneId, model.StaticModel.BonusId, model.StaticModel.Id, model.Bonus);
    }
}
