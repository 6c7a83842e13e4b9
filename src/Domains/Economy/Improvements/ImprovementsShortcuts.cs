/*
 * Raises improvements in bulk without charging for them. Both commands gather the built zones that
 * have improvements and go through each improvement's own TryLevelUp, so the maximum level and the
 * level-up notification still apply. The first respects the zone-level and requirement gates; the
 * second ignores them.
 */
using Cafe.Domains.Economy.Improvements.Primary;
using Cafe.Domains.Economy.Requirements.Primary;
using Cafe.Domains.Zones.CafeZones;
using Cafe.Domains.Zones.Primary;
using Cafe.Engine.Scene;

namespace Cafe.Domains.Economy.Improvements;

/// <summary>A developer panel that raises the improvements of the built zones without payment.</summary>
internal sealed class ImprovementsShortcuts : Component
{
    /// <summary>
    /// Bounds the raise loop for one improvement; TryLevelUp normally ends it first by returning
    /// false at the maximum.
    /// </summary>
    private const int MaxRaisesEach = 10_000;

    public IImprovementsSystem? Improvements { get; set; }

    public IRequirementsSystem? Requirements { get; set; }

    public IZonesSystem? Zones { get; set; }

    /// <summary>One level each, where the screens' gates would let the player buy it.</summary>
    public void LevelUpAllImprovementsOnce()
    {
        foreach (var zone in BuiltZonesWithImprovements())
        {
            foreach (var improvement in Improvements!.GetImprovementsForZone(zone.Model.id))
            {
                var model = improvement.Model;
                // A next-level tier index of 2 needs zone level 3. Without Requirements the second
                // gate passes, since null is not true.
                if (zone.Model.level >= model.GetNextLevelTierIndex() + 1
                    && Requirements?.HasPendingLevelRequirements(improvement.Id, model.Level + 1) != true)
                {
                    improvement.TryLevelUp();
                }
            }
        }
    }

    /// <summary>Every improvement to its maximum, one per step, yielding (index, count) for a progress display.</summary>
    public IEnumerable<(int Index, int Count)> MaxAllImprovementsNoRestrictions()
    {
        // Collected before any raise, so the count is final from the first step: three pending
        // give (0, 3), (1, 3), (2, 3). As an iterator, the method does nothing until enumerated,
        // and stopping early leaves the rest unraised.
        var pending = new List<Module.ImprovementController>();
        foreach (var zone in BuiltZonesWithImprovements())
        {
            foreach (var improvement in Improvements!.GetImprovementsForZone(zone.Model.id))
            {
                if (improvement.Model.Level < improvement.Model.StaticModel.MaxLevel)
                {
                    pending.Add(improvement);
                }
            }
        }

        for (var i = 0; i < pending.Count; i++)
        {
            for (var raised = 0; raised < MaxRaisesEach && pending[i].TryLevelUp(); raised++)
            {
            }

            yield return (i, pending.Count);
        }
    }

    private List<CafeZoneController> BuiltZonesWithImprovements()
    {
        // Both commands use Improvements! inside their loops and rely on this empty list to skip
        // them when it is unset.
        if (Zones is null || Improvements is null)
        {
            return [];
        }

        var improvements = Improvements;
        return Zones.Find<CafeZoneController>(zone => zone.IsBuilt && improvements.HasImprovements(zone.Model.id));
    }
}
