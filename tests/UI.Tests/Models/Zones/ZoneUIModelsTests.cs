/*
 * Takes models from the world's ZoneModels by zone id and checks that they read the zone each time
 * they are asked rather than keeping a copy. A test usually takes one model first, then changes a
 * requirement, a level or a build job in the world and reads the same model again, so a cached
 * value would fail it. The class is built anew for each test, so a world is never shared, and
 * Dispose takes it down.
 */
namespace Cafe.UI.Tests.Models.Zones;

/// <summary>The construction models read the live zone: texts by key, prices, times, requirements and the build job.</summary>
public sealed class ZoneUIModelsTests : IDisposable
{
    private readonly ZoneModelsWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void An_unbuilt_zone_reads_its_texts_price_time_and_icon_from_its_data()
    {
        // Only the title gets a text here. The name and the description have none, so the model is
        // expected to give back their keys, which is what the next assertions compare with.
        _world.Texts.Add("NOT_BUILT_ZONE_TABLE_TITLE", "Build a table");
        var model = _world.ZoneModels.GetZoneNotBuiltModel("TABLE_3")!;

        Assert.Equal("Build a table", model.TitleText);
        Assert.Equal("ZONE_TABLE_NAME", model.DetailText);
        Assert.Equal("NOT_BUILT_ZONE_TABLE_DESC", model.DetailDescText);
        Assert.Equal(60d, model.Cost);
        Assert.Equal(10f, model.BuildTime);
        Assert.False(model.IsBuilding);
        Assert.Equal(0f, model.RemainingTime);
        Assert.Equal(0, model.GemsFinishCost);
        Assert.Equal(_world.Zone("TABLE_3").CafeModel!.StaticModel.Icon, model.ZoneIcon!.Name);
    }

    [Fact]
    public void The_unbuilt_model_asks_the_first_levels_requirements_whatever_the_zones_level()
    {
        // The requirement sits on level 1, and TABLE_1 already stands at level 1. The unbuilt
        // model still asks for level 1 and finds it pending, while the expansion model asks for
        // level 2 and finds nothing.
        var row = _world.Requirements.Add("TABLE_1", 1, "Research", "INV_TABLES");
        var notBuilt = _world.ZoneModels.GetZoneNotBuiltModel("TABLE_1")!;
        var expand = _world.ZoneModels.GetZoneExpansionModel("TABLE_1")!;

        Assert.True(notBuilt.HasPendingRequirements);
        Assert.False(expand.HasPendingRequirements);

        _world.Requirements.Satisfy(row);
        Assert.False(notBuilt.HasPendingRequirements);
    }

    [Fact]
    public void The_expansion_model_is_locked_exactly_while_the_next_level_has_pending_requirements()
    {
        var expand = _world.ZoneModels.GetZoneExpansionModel("TABLE_1")!;
        Assert.False(expand.Locked);

        // TABLE_1 is at level 1, so the next level is 2. A row for that level has to lock the
        // model that was taken before the row existed.
        var row = _world.Requirements.Add("TABLE_1", 2, "Zone", "ROOM", 2);
        Assert.True(expand.Locked);
        Assert.Equal(expand.Locked, expand.HasPendingRequirements);

        _world.Requirements.Satisfy(row);
        Assert.False(expand.Locked);
        Assert.Equal(expand.Locked, expand.HasPendingRequirements);
        Assert.Equal("TABLE_1", expand.ZoneId);
        Assert.Equal(1, expand.Level);
        Assert.Equal(60f, expand.Duration);
        Assert.Equal(100d, expand.Cost);
        Assert.Equal("ZONE_TABLE_DESC", expand.DescText);
    }

    [Fact]
    public void A_running_build_shows_in_every_model_and_its_gem_price_follows_the_time_left()
    {
        var notBuilt = _world.ZoneModels.GetZoneNotBuiltModel("TABLE_3")!;
        Assert.True(_world.Build.OnBuildButtonClicked("TABLE_3"));

        Assert.True(notBuilt.IsBuilding);
        Assert.Equal(1, notBuilt.GemsFinishCost);
        // The build takes 10 seconds, so the run stops at the first frame with 5 or less left.
        // Progress is then about 5 / 10 = 0.5, and the range around it leaves room for the length
        // of a frame.
        _world.RunUntil("half the build", () => notBuilt.RemainingTime <= 5f, 20);
        Assert.InRange(notBuilt.Progress, 0.45f, 0.55f);
        Assert.Equal(1, notBuilt.GemsFinishCost);

        _world.RunUntil("the build ends", () => !notBuilt.IsBuilding, 20);
        Assert.Equal(1, _world.Zone("TABLE_3").Model.level);
    }

    [Fact]
    public void The_title_reads_the_unique_key_and_the_level_as_it_is_now()
    {
        _world.Texts.Add("ZONE_TABLE_NAME", "Table");
        var title = _world.ZoneModels.GetZoneTitleModel("TABLE_1")!;

        Assert.Equal("Table", title.TitleText);
        Assert.Equal(1, title.Level);
        // The level is written straight into the zone after the title model was taken, so the 2
        // below can only come from a fresh read.
        _world.Zone("TABLE_1").Model.level = 2;
        Assert.Equal(2, title.Level);
    }

    [Fact]
    public void An_id_that_names_no_zone_gives_no_model_and_says_so()
    {
        Assert.Null(_world.ZoneModels.GetZoneNotBuiltModel("NOWHERE"));
        Assert.Null(_world.ZoneModels.GetZoneExpansionModel("NOWHERE"));
        Assert.Contains(_world.Log.Errors, e => e.Contains("NOWHERE", StringComparison.Ordinal));
    }

    [Fact]
    public void Without_a_build_under_way_there_is_no_busy_builder()
    {
        Assert.Null(_world.ZoneModels.GetBusyBuilder());
        // The missing build is reported by null together with this exact error text, so changing
        // the wording breaks the test.
        Assert.Contains("Trying to find a busy builder when no zones are in state IsBuilding.", _world.Log.Errors);
    }

    [Fact]
    public void The_busy_builder_is_the_build_that_ends_first_and_the_registry_order_breaks_ties()
    {
        // TABLE_4 starts first and no time runs before TABLE_3 starts, so both have the same time
        // left. TABLE_3 is expected, which shows that the order of starting does not settle a tie.
        _world.Zone("TABLE_4").Build.LevelUp();
        _world.Zone("TABLE_3").Build.LevelUp();
        Assert.Equal("TABLE_3", _world.ZoneModels.GetBusyBuilder()!.ZoneId);

        _world.Zone("TABLE_1").Build.LevelUp();
        _world.Zone("TABLE_1").Build.FinishBuildingProcess();
        _world.Zone("COUNTER_DESK_2").Build.LevelUp();
        _world.RunUntil("the tables pass the desk", () => _world.Zone("TABLE_3").Build.RemainingTime < 5f, 10);
        var busy = _world.ZoneModels.GetBusyBuilder()!;
        Assert.Equal("TABLE_3", busy.ZoneId);
        Assert.Equal("NOT_BUILT_ZONE_TABLE_TITLE", busy.LocalizedZone);
        Assert.Equal(1d, busy.GemsToFinish);
        Assert.False(busy.HasMaxBuilders);
    }

    [Fact]
    public void The_extend_model_can_always_level_up_and_says_apart_when_the_zone_is_at_its_top()
    {
        var zone = _world.Zone("TABLE_1");
        var model = _world.ZoneModels.GetExtendButtonModel("TABLE_1")!;
        Assert.False(model.IsMaxLevel);
        Assert.Equal(60f, model.BuildDuration);

        // The level is set directly to the template's maximum without a build. CanLevelUp stays
        // true even there, so a caller that wants to know about the top has to ask IsMaxLevel.
        zone.Model.level = zone.Model.template.maxLevel;
        Assert.True(model.IsMaxLevel);
        Assert.True(model.CanLevelUp);
    }
}
