using System.Numerics;

namespace Cafe.UI.Navigation;

/// <summary>What navigation asks of the cafe it moves through, and the tap with which it opens a zone's screen.</summary>
public interface INavigationWorld
{
    /// <summary>The zone an improvement belongs to, or null for an id no improvement has.</summary>
    string? ZoneOfImprovement(string improvementId);

    /// <summary>The cafe zone of that id as a deep link checks it, or null for an id no cafe zone has.</summary>
    NavigationZone? FindCafeZone(string zoneId);

    bool IsZoneBuilt(string zoneId);

    /// <summary>Taps the zone for the player, which opens its screen; false for an id no zone has.</summary>
    bool TapZone(string zoneId);

    /// <summary>The first zone whose kind's controller type is that one ("Oven", "Cafeteria"); empty when none is.</summary>
    string FirstZoneOfType(string controllerType);

    /// <summary>The first garden; empty when the cafe has none.</summary>
    string FirstGarden();

    /// <summary>The first counter; empty when the cafe has none.</summary>
    string FirstCounter();

    /// <summary>The first built kitchen converter that no employee works at; empty when there is none.</summary>
    string FirstConverterWithoutCook();

    bool HasActiveOvenRecipe { get; }

    bool HasTipJar(string tipJarId);

    /// <summary>Where the tip jar stands in the world, or null when it has no view.</summary>
    Vector3? TipJarPosition(string tipJarId);

    /// <summary>An influencer who is neither the current one nor done in this cafe; false in a scene without influencers.</summary>
    bool IsInfluencerOutOfReach(string influencerId);
}
