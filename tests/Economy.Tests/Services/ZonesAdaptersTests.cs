/*
 * Checks the adapters that join zones and economy: one lets the economy read zone levels, one
 * answers the zones' questions on requirements and money, and one reacts to balance changes. The
 * zone kit supplies the registry, while requirements come from a fixture that keeps its own zone
 * levels. A level changed in the registry therefore has to be copied across before requirements
 * are asked again.
 */
using Cafe.Domains.Economy.Currency.Module;
using Cafe.Domains.Economy.Currency.Primary;
using Cafe.Domains.Economy.Currency.Services;
using Cafe.Domains.Zones.Primary;
using Cafe.Domains.Zones.Tests.Fixtures;
using Cafe.Economy.Tests.Currency;
using Cafe.Economy.Tests.Requirements;
using Cafe.Game.Composition.Economy;

namespace Cafe.Economy.Tests.Services;

public sealed class ZonesAdaptersTests
{
    private readonly ZoneKit zones = new();

    [Fact]
    public void The_economy_reads_zone_levels_from_the_registry_and_misses_other_cities_zones()
    {
        zones.Template("T");
        zones.Zone("KITCHEN", "T", level: 2);
        var service = new EconomyZonesService(zones.System);

        Assert.True(service.TryGetZoneLevel("KITCHEN", out var level));
        Assert.Equal(2, level);
        Assert.False(service.TryGetZoneLevel("ELSEWHERE", out _));
    }

    [Fact]
    public void Only_a_pending_zone_row_on_the_parent_keeps_a_child_zone_locked()
    {
        zones.Template("T");
        // The garden's view is kept because it is what makes the two plots its children; LONE is
        // given no parent.
        var (_, gardenView) = zones.Zone("GARDEN", "T", level: 0);
        zones.Zone("PLOT_1", "T", parentView: gardenView);
        zones.Zone("PLOT_2", "T", parentView: gardenView);
        zones.Zone("LONE", "T");
        // Runs after the last zone is added, so that the parents of all four can be worked out.
        zones.ResolveHierarchy();
        // A row reads as zone, level, kind, needed zone and needed level: PLOT_1 at level 1 needs
        // GARDEN at level 1. PLOT_2 depends on its sibling, and LONE on a garden that isn't its
        // parent.
        var cafe = new TestRequirements(TestRequirements.Tables(
            ["PLOT_1:1:Zone:GARDEN:1", "PLOT_2:1:Zone:PLOT_1:2", "LONE:1:Zone:GARDEN:1"]));
        var levels = new EconomyZonesService(zones.System);
        var service = new ZonesRequirementsService(zones.System, cafe.System, Money());
        SyncLevels(cafe, levels, "GARDEN", "PLOT_1", "PLOT_2", "LONE");

        Assert.False(service.IsParentZoneRequirementFullfilled("PLOT_1", 1));
        // PLOT_2 does have a pending row, as the next check shows, but that row names PLOT_1 and
        // not the parent, so the parent question is still answered with true.
        Assert.True(service.IsParentZoneRequirementFullfilled("PLOT_2", 1));
        Assert.True(service.HasPendingRequirements("PLOT_2", 1));
        // The same garden row that locks PLOT_1 has no effect here, because LONE has no parent. An
        // id that isn't in the registry passes as well.
        Assert.True(service.IsParentZoneRequirementFullfilled("LONE", 1));
        Assert.True(service.IsParentZoneRequirementFullfilled("NOT_A_ZONE", 1));

        // Changes the registry alone; the requirement fixture still holds level 0 until the sync
        // below.
        zones.System.Find("GARDEN")!.Model.level = 1;
        SyncLevels(cafe, levels, "GARDEN");
        Assert.True(service.IsParentZoneRequirementFullfilled("PLOT_1", 1));
    }

    [Fact]
    public void Only_cafe_zones_can_be_afforded()
    {
        zones.Template("T");
        zones.Zone("GENERIC", "T");
        var cafe = new TestRequirements(TestRequirements.Tables([]));
        var service = new ZonesRequirementsService(zones.System, cafe.System, Money());

        // GENERIC is in the registry but is not a cafe zone, and the other id is not there at all.
        // Both get false and no exception.
        Assert.False(service.HasEnoughMoneyToLevelUp("GENERIC"));
        Assert.False(service.HasEnoughMoneyToLevelUp("NOT_A_ZONE"));
    }

    [Fact]
    public void A_money_change_with_no_cafe_zones_touches_nothing()
    {
        zones.Template("T");
        zones.Zone("GENERIC", "T");

        // The listener meets a registry with only a generic zone; the test passes if it neither
        // throws nor logs an error.
        new ZonesMoneyEventsListener(zones.System).OnMoneyUpdated();

        Assert.Empty(zones.Log.Errors);
    }

    // The requirement fixture reads zone levels from its own fake; mirror the registry into it.
    private void SyncLevels(TestRequirements cafe, EconomyZonesService levels, params string[] ids)
    {
        foreach (var id in ids)
        {
            // An id missing from the registry is skipped, which leaves its earlier level in the
            // fake as it was.
            if (levels.TryGetZoneLevel(id, out var level))
            {
                cafe.Zones.Levels[id] = level;
            }
        }
    }

    /// <summary>
    /// Builds a real currency service that knows only "money", with effects that are recorded and
    /// not played. It is initialized before it is returned, so callers can use it at once.
    /// </summary>
    private static CurrencyService Money()
    {
        var factory = new CafeCurrencyControllerFactory(new CafeCurrencyModelConversor(), new RecordingLog(), () => new FakePremium(0));
        var currency = new CurrencyService(new FakeResources("money"), factory, new RecordingEffects());
        currency.Initialize();
        return currency;
    }
}
