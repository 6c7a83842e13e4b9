/*
 * Drives the requirement and unlock model services with rows put by hand into the world's fake
 * requirements. The chip tests ask for an owner's requirements at a level, then change the world
 * and read the same chip again, so a chip has to look its state up instead of storing it. The
 * unlock tests fill UnlockedBy and build their own service, because the world holds none. xUnit
 * makes a new instance, and with it a new world, for each test case.
 */
using Cafe.Domains.Economy.Requirements.Module;
using Cafe.UI.Models.Zones.Requirements;

namespace Cafe.UI.Tests.Models.Zones;

/// <summary>Requirement chips and unlock chips, from the rows of the requirements.</summary>
public sealed class RequirementUIModelsTests : IDisposable
{
    private readonly ZoneModelsWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void An_improvements_chips_begin_with_its_zones_level_which_always_shows_its_level()
    {
        // Two tiers of one level each put level 2 in the second tier, which asks for zone level 2.
        // That chip comes from the improvement itself; only the research chip has a row.
        _world.Improvements.Add("IMP_A", "TABLE_1", "SEATS_AMOUNT", [10, 20], [1, 1], level: 1);
        _world.Requirements.Add("IMP_A", 2, "Research", "INV_SEATS", ownerType: "Improvement");

        var chips = _world.RequirementModels.GetTotalRequirements("IMP_A", 2, "IMPROVEMENT");

        Assert.Equal(["[TABLE_1]", "[INV_SEATS]"], chips.Select(c => c.ToString()));
        var zone = chips[0];
        Assert.Equal(("Zone", 2, true, false), (zone.RequirementType, zone.RequiredLevel, zone.ShowLevel, zone.Satisfied));
        // The chip was built before this change, so the next assertion shows Satisfied following
        // the zone's model live.
        _world.Zone("TABLE_1").Model.level = 2;
        Assert.True(zone.Satisfied);
        Assert.False(chips[1].ShowLevel);
        Assert.Equal("Research/INV_SEATS", chips[1].Icon!.Name);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void A_zone_chip_from_a_row_shows_its_level_only_above_one(int requiredLevel, bool shows)
    {
        _world.Requirements.Add("TABLE_3", 1, "Zone", "ROOM", requiredLevel);

        var chip = Assert.Single(_world.RequirementModels.GetTotalRequirements("TABLE_3", 1, "BUILD"));

        Assert.Equal(shows, chip.ShowLevel);
        Assert.False(chip.Locked);
    }

    [Fact]
    public void A_chip_turns_satisfied_when_its_row_is_met()
    {
        var row = _world.Requirements.Add("TABLE_3", 1, "Research", "INV_X");
        var chip = Assert.Single(_world.RequirementModels.GetTotalRequirements("TABLE_3", 1, "BUILD"));
        Assert.False(chip.Satisfied);

        _world.Requirements.Satisfy(row);

        Assert.True(chip.Satisfied);
    }

    [Fact]
    public void An_influencer_chip_is_locked_while_the_influencer_is_neither_met_nor_done()
    {
        _world.Requirements.Add("TABLE_3", 1, "Influencer", "INF_1");

        var chip = Assert.Single(_world.RequirementModels.GetTotalRequirements("TABLE_3", 1, "BUILD"));

        Assert.True(chip.Locked);
    }

    [Fact]
    public void Unlocks_keep_a_zone_for_its_first_level_only_and_the_rest_always()
    {
        // The fake returns the whole of UnlockedBy whatever id and level are asked for, so the
        // filtering is the service's own: the TABLE_1 row, for zone level 2, drops out.
        _world.Requirements.UnlockedBy.Add(new RequirementStaticModel("TABLE_3", "Zone", 1, "Zone", "ROOM", 2));
        _world.Requirements.UnlockedBy.Add(new RequirementStaticModel("TABLE_1", "Zone", 2, "Zone", "ROOM", 2));
        _world.Requirements.UnlockedBy.Add(new RequirementStaticModel("IMP_A", "Improvement", 1, "Zone", "ROOM", 2));
        var service = new UnlocksUIModelService(_world.Requirements, _world.Icons, new NoInvestigations(), _world.Log);

        var unlocks = service.GetUnlocks("ROOM", 2, "BUILD", onlyUnlockedByMe: true);

        Assert.Equal(["Unlock Zone TABLE_3 to level 1", "Unlock Improvement IMP_A to level 1"], unlocks.Select(u => u.ToString()));
        Assert.False(unlocks[0].ShowLevel);
        // UnlockedBy still holds its three rows here, so the empty answer shows that the flag
        // turns the service away from them.
        Assert.Empty(service.GetUnlocks("ROOM", 2, "BUILD", onlyUnlockedByMe: false));
    }

    [Fact]
    public void An_unlocked_research_the_research_does_not_know_is_dropped_with_a_log()
    {
        _world.Requirements.UnlockedBy.Add(new RequirementStaticModel("INV_GONE", "Research", 1, "Zone", "ROOM", 2));
        var service = new UnlocksUIModelService(_world.Requirements, _world.Icons, new NoInvestigations(), _world.Log);

        Assert.Empty(service.GetUnlocks("ROOM", 2, "BUILD", onlyUnlockedByMe: true));
        // Contains compares whole entries, so the message must match to the letter, both spaces
        // before the equals sign included.
        Assert.Contains("could not find investigation with id  = INV_GONE", _world.Log.Errors);
    }
}
