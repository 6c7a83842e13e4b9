using Cafe.Desktop.Tests.Support;
using Cafe.Desktop.Tests.Tutorials;
using Cafe.Domains.Cities.Suppliers;
using Cafe.Domains.Economy.Currency.Primary;
using Cafe.Domains.Economy.Improvements.Primary;
using Cafe.Domains.Economy.Investigations.Primary;
using Cafe.Domains.Economy.TipJars.Primary;
using Cafe.Domains.LiveOps.Influencers;
using Cafe.Domains.LiveOps.Quests;
using Cafe.Domains.LiveOps.Quests.Primary;
using Cafe.Domains.Production.Kitchen;
using Cafe.Domains.Zones.CafeZones;
using Cafe.Domains.Zones.Primary;
using Cafe.UI.CafeMenus;
using Cafe.UI.Hud;
using Cafe.UI.Models.Quests;
using Cafe.UI.Models.Zones.Improvements;
using Cafe.UI.Models.Research;
using Cafe.UI.Screens.Employees.Assign;
using Cafe.UI.Screens.Employees.Hire;
using Cafe.UI.Screens.Employees.Info;
using Cafe.UI.Screens.Employees.Menu;
using Cafe.UI.Screens.Kitchen;
using Cafe.UI.Screens.Quests;
using Cafe.UI.Screens.Research;
using Cafe.UI.Screens.Zones;
namespace Cafe.Desktop.Tests.ScriptedPlayer;

/// <summary>What the scripted player buys: zones to build and to raise, improvements, and what it counts as affordable.</summary>
internal sealed partial class ScriptedPlayer
{
    /// <summary>
    /// Whether the money pays for something the game offers now: a zone to build or to raise, an improvement, a
    /// research, a hire, or the next cafe.
    /// </summary>
    private bool AnythingAffordable()
    {
        var money = Money;
        var zones = _cafe.Resolve<IZonesSystem>();
        var cafeZones = zones.Zones.OfType<CafeZoneController>().Where(static z => !z.Build.IsBuilding).ToList();
        return cafeZones.Exists(z => z.Cost <= money && (z is { IsBuilt: true, CanBeUpgraded: true } || z is { IsBuilt: false, IsUnlocked: true }))
            || _cafe.Resolve<IImprovementsSystem>().Improvements.Any(i => i.Model.Level < i.Model.StaticModel.MaxLevel && i.Cost <= money
                && !_refusedAtLevel.Contains((i.Id, i.Model.Level)) && zones.Find(i.Model.StaticModel.ZoneId) is CafeZoneController { IsBuilt: true })
            || (_cafe.Resolve<IInvestigationsSystem>() is { CurrentInvestigation: null } && OpenResearches().Any(i => i.Cost <= money))
            || (_savingForTheNextCafe && _cafe.Resolve<Cafe.UI.Ports.ITravelUIService>().NextCityOpenCost <= money);
    }

    /// <summary>
    /// The researches the tree lets the player start: in this city, not done yet, and with nothing left they wait
    /// for. Done ones stay in the city's list at their price, which says nothing of what the money can buy.
    /// </summary>
    private IEnumerable<Cafe.Domains.Economy.Investigations.Primary.IInvestigation> OpenResearches()
    {
        var research = _cafe.Resolve<IInvestigationsSystem>();
        var requirements = _cafe.Resolve<Cafe.Domains.Economy.Requirements.Primary.IRequirementsSystem>();
        return research.AvailableInvestigations.Where(i => !research.IsUnlocked(i.Id) && !requirements.HasPendingLevelRequirements(i.Id, 1));
    }

    /// <summary>
    /// A zone not built yet that the quests ask for, as soon as the money pays for it. Others wait: a new zone
    /// without its staff and goods only takes them from the zones that sell.
    /// </summary>
    private void BuildZones()
    {
        var wanted = WantedZones();
        var open = _cafe.Resolve<IZonesSystem>().Zones
            .OfType<CafeZoneController>()
            .Where(z => z is { IsBuilt: false, IsUnlocked: true } && !z.Build.IsBuilding && z.Cost <= Money
                && _refusedUntil.GetValueOrDefault(z.Model.id) <= Now)
            .OrderBy(static z => z.Cost)
            .ThenBy(static z => z.Model.id, StringComparer.Ordinal)
            .ToList();
        var zone = open.Find(z => wanted.Exists(w => z.Model.id.StartsWith(w, StringComparison.Ordinal)));
        if (zone is not null && !Build(zone))
        {
            _refusedUntil[zone.Model.id] = Now + RefusedLookAgainSeconds;
        }
    }

    /// <summary>A shelf not built yet: the truck brings a good only where a shelf holds it.</summary>
    private void BuildShelves()
    {
        foreach (var zone in _cafe.Resolve<IZonesSystem>().Zones)
        {
            if (zone is CafeZoneController { IsBuilt: false, IsUnlocked: true } shelf && !zone.Build.IsBuilding
                && zone.Model.id.StartsWith(ShelfZone, StringComparison.Ordinal) && shelf.Cost <= Money)
            {
                _ = Build(shelf);
                return;
            }
        }
    }

    private bool Build(CafeZoneController zone)
    {
        if (_hands.TapZone(zone) && Ui.TopMostMenu is NotBuiltZoneMenu { _moneyButton: { Interactable: true } pay })
        {
            _hands.Tap(pay.SceneObject);
            if (zone.Build.IsBuilding || zone.IsBuilt)
            {
                Figures.Count("zones built", Now, Money);
            }
        }

        _hands.BackToCafe();
        return zone.Build.IsBuilding || zone.IsBuilt;
    }

    /// <summary>The zones that the active quests ask to build and that are not yet claimed.</summary>
    private List<string> WantedZones()
    {
        var wanted = new List<string>();
        if (_cafe.Resolve<ICafeQuests>().ActiveQuestGroup is { } group)
        {
            foreach (var quest in group.Quests.Values)
            {
                if (quest.IsCompleted || quest.Definition is not { } definition)
                {
                    continue;
                }

                // A quest to build a zone counts the level of the zone's kind.
                foreach (var parameter in definition.goal_parameter)
                {
                    if (parameter.EndsWith(LevelGoal, StringComparison.Ordinal))
                    {
                        wanted.Add(parameter[..^LevelGoal.Length]);
                    }
                }
            }
        }

        return wanted;
    }

    /// <summary>
    /// The cheapest next level of a built zone the money pays for beyond the reserve: its own menu's level-up
    /// panel, reached through the "BUILD" tile of an improvements menu or shown at once by a parent zone's menu.
    /// </summary>
    private void UpgradeZones()
    {
        var zone = _cafe.Resolve<IZonesSystem>().Zones
            .OfType<CafeZoneController>()
            .Where(z => z is { IsBuilt: true, CanBeUpgraded: true } && !z.Build.IsBuilding && z.Cost > 0 && z.Cost + Reserve <= Money
                && _refusedUntil.GetValueOrDefault(z.Model.id) <= Now)
            .OrderBy(static z => z.Cost)
            .ThenBy(static z => z.Model.id, StringComparer.Ordinal)
            .FirstOrDefault();
        if (zone is null)
        {
            return;
        }

        if (_hands.TapZone(zone))
        {
            if (Ui.TopMostMenu is ImprovementsZoneMenu && _screen.Find(ZoneLevelImprovementMiniUIModel.BUILD_ID) is { } tile)
            {
                _screen.TapAt(tile, null);
                _watch.Observe();
            }

            var expand = Ui.TopMostMenu switch
            {
                ImprovementsZoneMenu menu => menu._expandWidget?._expandButton,
                ParentZoneMenu menu => menu._expandWidget?._expandButton,
                _ => null,
            };
            if (expand is { Interactable: true } && expand.SceneObject.ActiveInHierarchy)
            {
                _hands.Tap(expand.SceneObject);
            }
        }

        if (zone.Build.IsBuilding)
        {
            Figures.Count("zones upgraded", Now, Money);
        }
        else
        {
            _refusedUntil[zone.Model.id] = Now + RefusedLookAgainSeconds;
        }

        _hands.BackToCafe();
    }

    /// <summary>
    /// The cheapest improvement the money pays for beyond the reserve, on a built zone; one the screen would not
    /// sell (a requirement not met yet) is left alone for a while.
    /// </summary>
    private void BuyImprovements()
    {
        var zones = _cafe.Resolve<IZonesSystem>();
        var candidate = _cafe.Resolve<IImprovementsSystem>().Improvements
            .Where(i => i.Model.Level < i.Model.StaticModel.MaxLevel && i.Cost + Reserve <= Money
                && _refusedUntil.GetValueOrDefault(i.Id) <= Now
                && zones.Find(i.Model.StaticModel.ZoneId) is CafeZoneController { IsBuilt: true })
            .OrderBy(static i => i.Cost)
            .ThenBy(static i => i.Id, StringComparer.Ordinal)
            .FirstOrDefault();
        if (candidate is null || zones.Find(candidate.Model.StaticModel.ZoneId) is not CafeZoneController zone)
        {
            return;
        }

        var model = candidate.Model;
        var level = model.Level;
        if (_hands.TapZone(zone) && _screen.Find(candidate.Id) is { } tile)
        {
            _screen.TapAt(tile, null);
            _watch.Observe();
            if (_screen.Find("UpgradeButton") is { } upgrade)
            {
                _hands.Tap(upgrade);
            }
        }

        if (model.Level > level)
        {
            Figures.Count(model.StaticModel.BonusId == SeatsBonus ? "seats bought" : "improvements bought", Now, Money);
        }
        else
        {
            _refusedUntil[candidate.Id] = Now + RefusedLookAgainSeconds;
            _refusedAtLevel.Add((candidate.Id, level));
        }

        _hands.BackToCafe();
    }
}
