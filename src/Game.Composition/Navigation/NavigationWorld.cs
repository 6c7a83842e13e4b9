/*
 * Answers navigation's questions by looking the live domains up on each call, so nothing is cached
 * and an answer reflects the state at that moment. Zones, zone taps and improvements are required;
 * employees, oven, tip jars and influencers may be absent, and their queries then fall back to a
 * neutral answer. Searches for a zone return its id, or an empty string when none fits. Only
 * TapZone passes an action on; the other members just read.
 */
using System.Numerics;
using Cafe.Domains.Economy.Improvements.Primary;
using Cafe.Domains.Economy.TipJars.Primary;
using Cafe.Domains.LiveOps.Influencers.Secondary;
using Cafe.Domains.Production.Counter;
using Cafe.Domains.Production.Counter.Primary;
using Cafe.Domains.Production.Garden;
using Cafe.Domains.Production.Garden.Primary;
using Cafe.Domains.Production.Kitchen;
using Cafe.Domains.Production.Kitchen.Primary;
using Cafe.Domains.Production.Oven.Primary;
using Cafe.Domains.Zones.CafeZones;
using Cafe.Domains.Zones.Primary;
using Cafe.Domains.Zones.Secondary;
using Cafe.Game.Ports.UIModels;
using Cafe.UI.Navigation;

namespace Cafe.Game.Composition.Navigation;

/// <summary>Navigation's questions, answered from the live zones, improvements, oven, tip jars and influencers.</summary>
public sealed class NavigationWorld : INavigationWorld
{
    // Lazy: the UI scene builds the navigation, and the domains tell UI listeners that hold the UI system (CafeUIScene -> NavigationService -> this -> CafeZonesEventsListenerProxy -> BuildersEventsListener -> CafeUISystem).
    private readonly Lazy<IZonesSystem> _zones;
    private readonly Lazy<IZonesEventsListenerProxy> _zoneTaps;
    private readonly Lazy<IImprovementsSystem> _improvements;
    private readonly IEmployeesUIQueries? _employees;
    private readonly Lazy<IOvenSystem>? _oven;
    private readonly Lazy<ITipJarSystem>? _tipJars;
    private readonly Lazy<IInfluencersSystem>? _influencers;

    /// <summary>
    /// The Lazy values are stored without being opened. Reading Value here would build the domains
    /// while the UI scene is still being built, and so close the dependency cycle.
    /// </summary>
    public NavigationWorld(
        Lazy<IZonesSystem> zones,
        Lazy<IZonesEventsListenerProxy> zoneTaps,
        Lazy<IImprovementsSystem> improvements,
        IEmployeesUIQueries? employees = null,
        Lazy<IOvenSystem>? oven = null,
        Lazy<ITipJarSystem>? tipJars = null,
        Lazy<IInfluencersSystem>? influencers = null)
    {
        _zones = zones ?? throw new ArgumentNullException(nameof(zones));
        _zoneTaps = zoneTaps ?? throw new ArgumentNullException(nameof(zoneTaps));
        _improvements = improvements ?? throw new ArgumentNullException(nameof(improvements));
        _employees = employees;
        _oven = oven;
        _tipJars = tipJars;
        _influencers = influencers;
    }

    /// <summary>
    /// Without an oven the left side is null, so the answer is false.
    /// </summary>
    public bool HasActiveOvenRecipe => _oven?.Value.ActiveRecipe != null;

    public string? ZoneOfImprovement(string improvementId) => _improvements.Value.GetImprovement(improvementId)?.Model.StaticModel.ZoneId;

    /// <summary>
    /// A locked zone is still returned, with its unlocked flag false; null means that the id is
    /// unknown or the zone is not a cafe zone with a model.
    /// </summary>
    public NavigationZone? FindCafeZone(string zoneId) =>
        _zones.Value.Find(zoneId) is CafeZoneController { CafeModel: { } model } zone
            ? new NavigationZone(zone.Model.id, zone.IsUnlocked, model.StaticModel.LocalizationKey, model.StaticModel.UniqueLocalizationKey)
            : null;

    public bool IsZoneBuilt(string zoneId) => _zones.Value.Find(zoneId) is { IsBuilt: true };

    /// <summary>
    /// True means that the zone was found and the tap passed on to the listeners, not that a menu
    /// opened. An unknown id returns false and tells nobody.
    /// </summary>
    public bool TapZone(string zoneId)
    {
        if (_zones.Value.Find(zoneId) is not { } zone)
        {
            return false;
        }

        _zoneTaps.Value.OnZoneClicked(zone);
        return true;
    }

    public string FirstZoneOfType(string controllerType) =>
        _zones.Value.FindFirst(zone => zone is CafeZoneController { CafeModel: { } model } && model.StaticModel.ControllerType == controllerType)?.Model.id ?? string.Empty;

    public string FirstGarden() => _zones.Value.FindFirst(static zone => zone is IGardenZone)?.Model.id ?? string.Empty;

    public string FirstCounter() => _zones.Value.FindFirst(static zone => zone is ICounterZone)?.Model.id ?? string.Empty;

    /// <summary>
    /// Finds the first built kitchen converter whose id is no employee's associated zone. With
    /// built converters A and B and one employee assigned to A, the result is B.
    /// </summary>
    public string FirstConverterWithoutCook()
    {
        var employees = _employees?.Employees;
        var converter = _zones.Value.FindFirst(zone =>
        {
            if (zone is not IKitchenConverterZone { IsBuilt: true })
            {
                return false;
            }

            // A null employee list skips the loop, so the first built converter then counts as
            // being without a cook.
            for (var i = 0; employees != null && i < employees.Count; i++)
            {
                if (employees[i].AssociatedZoneId == zone.Model.id)
                {
                    return false;
                }
            }

            return true;
        });
        return converter?.Model.id ?? string.Empty;
    }

    public bool HasTipJar(string tipJarId) => _tipJars?.Value.GetTipJar(tipJarId) is not null;

    /// <summary>
    /// Null when any link is missing: the tip jars, the jar itself or its view. A jar can therefore
    /// exist for HasTipJar and still have no position.
    /// </summary>
    public Vector3? TipJarPosition(string tipJarId) => _tipJars?.Value.GetTipJar(tipJarId)?.View?.Transform.Position;

    /// <summary>
    /// Out of reach means neither current nor completed for the current cafeteria. Without an
    /// influencers system the answer is false, so nothing is held back.
    /// </summary>
    public bool IsInfluencerOutOfReach(string influencerId)
    {
        if (_influencers?.Value is not { } influencers || influencers.IsCurrent(influencerId))
        {
            return false;
        }

        foreach (var influencer in influencers.GetCompletedInfluencersForCurrentCafeteria())
        {
            if (influencer.Id == influencerId)
            {
                return false;
            }
        }

        return true;
    }
}
