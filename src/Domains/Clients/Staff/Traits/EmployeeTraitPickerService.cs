using Cafe.Domains.Clients.Staff.Traits.Primary;
using System.Globalization;
using Cafe.Engine.Logging;
using Cafe.Game.StaticData;

namespace Cafe.Domains.Clients.Staff.Traits;

/// <summary>
/// Draws traits of one rarity until one has an effect the employee does not have yet. The search gives up once the
/// deck has come round (the first id again after a full deck of draws) and in any case after 2n+1 draws, so a deck
/// whose every trait is taken, or whose ids are missing from the table, never loops for ever.
/// </summary>
internal sealed class EmployeeTraitPickerService(IEmployeeTraitsDeckService decks, IEmployeeTraitRepository repository, ILog log)
{
    public EmployeeTraitStaticModel? PickTrait(eEmployeeTraitRarity rarity, IReadOnlySet<string> usedEffects)
    {
        ArgumentNullException.ThrowIfNull(usedEffects);
        var n = Math.Max(0, decks.GetTraitCardsCount(rarity));
        var limit = (2 * n) + 1;
        var firstId = decks.DrawTraitCardOfRarity(rarity);
        var draws = 1;
        var trait = repository.GetTrait(firstId);
        while (true)
        {
            if (trait is not null && !usedEffects.Contains(trait.Effect.Id))
            {
                return trait;
            }

            if (draws >= limit)
            {
                break;
            }

            var id = decks.DrawTraitCardOfRarity(rarity);
            draws++;
            if (draws >= n && id == firstId)
            {
                break;
            }

            trait = repository.GetTrait(id);
        }

        log.Error(StaffLog.Tag, string.Format(CultureInfo.InvariantCulture, "could not find any trait with rarity = {0} with an effect not in ({1})", rarity, string.Join(", ", usedEffects)));
        return null;
    }
}
