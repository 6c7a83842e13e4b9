/*
 * Drives the build menu's two buttons against a world of zones, money and builders, and checks
 * what each press changes. A build press either spends money and starts a job or is refused with
 * nothing spent. A finish press only asks the purchases fake for a gem spend and hands it a
 * success callback; the zone is completed when that callback runs. The tests call it by hand,
 * which lets them put game time between the request and the confirmation.
 */
namespace Cafe.UI.Tests.Models.Zones;

/// <summary>Building with money and a builder, and finishing with gems: what is spent, what starts and what is refused.</summary>
public sealed class BuildZoneMenuEventsListenerTests : IDisposable
{
    /// <summary>
    /// Not readonly, because one test replaces the world with one that has no builders; Dispose
    /// then releases the replacement.
    /// </summary>
    private ZoneModelsWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Building_spends_the_price_starts_the_job_and_puts_the_builder_to_work()
    {
        // The first level of TABLE_3 costs 60, so 100 leaves the 40 checked below.
        _world.Money.Money = 100;

        Assert.True(_world.Build.OnBuildButtonClicked("TABLE_3"));

        Assert.Equal(40d, _world.Money.Money);
        Assert.True(_world.Zone("TABLE_3").Build.IsBuilding);
        Assert.Equal(0, _world.Builders.IdleBuildersCount);
        Assert.False(_world.NotEnoughBuilders.View.IsVisible);
    }

    [Fact]
    public void Too_little_money_is_refused_with_the_balance_and_the_price_and_changes_nothing()
    {
        // One short of the price of 60, the closest amount that must still be refused.
        _world.Money.Money = 59;

        Assert.False(_world.Build.OnBuildButtonClicked("TABLE_3"));

        Assert.Equal(59d, _world.Money.Money);
        Assert.False(_world.Zone("TABLE_3").Build.IsBuilding);
        Assert.Equal(1, _world.Builders.IdleBuildersCount);
        Assert.Contains("#BUILD# Zone with id = TABLE_3 can't be upgraded, not enough money (have: 59, required: 60", _world.Log.Errors);
    }

    [Fact]
    public void A_zone_at_its_top_level_is_refused()
    {
        var zone = _world.Zone("TABLE_1");
        zone.Model.level = zone.Model.template.maxLevel;
        var money = _world.Money.Money;

        Assert.False(_world.Build.OnBuildButtonClicked("TABLE_1"));

        Assert.Equal(money, _world.Money.Money);
        Assert.Contains("#BUILD# Zone with id = TABLE_1 can't be upgraded because it has reached max level", _world.Log.Errors);
    }

    [Fact]
    public void Without_an_idle_builder_the_popup_opens_and_nothing_is_spent()
    {
        // This job takes the only builder, so the next press fails for lack of a builder. The
        // balance is read after it, to leave its cost out of the comparison.
        Assert.True(_world.Build.OnBuildButtonClicked("TABLE_3"));
        var money = _world.Money.Money;

        Assert.False(_world.Build.OnBuildButtonClicked("TABLE_4"));

        Assert.Equal(money, _world.Money.Money);
        Assert.False(_world.Zone("TABLE_4").Build.IsBuilding);
        // The popup is not expected to be visible right after the press, so the world is run until
        // it shows.
        _world.Ui.World.RunUntil("the popup shows", () => _world.NotEnoughBuilders.View.IsVisible, 2);
    }

    [Fact]
    public void A_level_without_build_time_needs_no_builder_and_takes_effect_at_once()
    {
        // The first world has to be released here, since the field will no longer point to it when
        // Dispose runs.
        _world.Dispose();
        _world = new ZoneModelsWorld(builders: 0);
        _world.Money.Money = 200;

        // A new cafe opens with the milk shelf standing; unbuilt again, its first level is one that takes no time.
        _world.Zone("SHELF_2").Model.level = 0;
        Assert.True(_world.Build.OnBuildButtonClicked("SHELF_2"));

        // The level costs 150, taken from 200. It is paid for even though no job starts and no
        // builder is used.
        Assert.Equal(50d, _world.Money.Money);
        Assert.Equal(1, _world.Zone("SHELF_2").Model.level);
        Assert.False(_world.Zone("SHELF_2").Build.IsBuilding);
        Assert.False(_world.NotEnoughBuilders.View.IsVisible);
    }

    [Fact]
    public void Finishing_a_zone_that_is_not_being_built_is_refused_without_a_spend()
    {
        _world.Build.OnFinishButtonClicked("TABLE_3");

        // The state check comes before the spend: no gem request is made for a zone without a
        // running build.
        Assert.Empty(_world.Purchases.Calls);
        Assert.Contains("#BUILD# Trying to spend gems on zone TABLE_3 that isn't in Building state.", _world.Log.Errors);
    }

    [Fact]
    public void The_gem_price_is_fixed_at_the_press_and_the_build_ends_when_the_server_confirms()
    {
        _world.Build.OnBuildButtonClicked("TABLE_3");
        _world.Build.OnFinishButtonClicked("TABLE_3");
        // The fake keeps the callback instead of calling it, so the test decides when the spend is
        // confirmed.
        var (amount, itemType, itemId, onSuccess) = Assert.Single(_world.Purchases.Calls);
        Assert.Equal((1, "Build", "TABLE_3"), (amount, itemType, itemId));

        _world.RunUntil("some time passes", () => _world.Zone("TABLE_3").Build.RemainingTime < 8f, 5);
        // Asking for the gems does not stop the build; it keeps running down until the
        // confirmation arrives. The amount of 1 was captured at the press, before this time
        // passed.
        Assert.True(_world.Zone("TABLE_3").Build.IsBuilding);
        onSuccess();

        Assert.False(_world.Zone("TABLE_3").Build.IsBuilding);
        Assert.Equal(1, _world.Zone("TABLE_3").Model.level);
        Assert.Contains("BUILD_FINISHED_WITH_GEMS:TABLE_3:1", _world.Analytics.Events);
    }

    [Fact]
    public void A_build_that_ends_on_its_own_before_the_gems_are_confirmed_is_not_completed_again()
    {
        _world.Build.OnBuildButtonClicked("TABLE_3");
        _world.Build.OnFinishButtonClicked("TABLE_3");
        var (_, _, _, onSuccess) = Assert.Single(_world.Purchases.Calls);
        _world.RunUntil("the build ends on its own", () => !_world.Zone("TABLE_3").Build.IsBuilding, 30);
        // The level is read after the build has ended on its own, so a second completion by the
        // late callback would show as one level too many.
        var level = _world.Zone("TABLE_3").Model.level;

        onSuccess();

        Assert.Equal(level, _world.Zone("TABLE_3").Model.level);
        // The late confirmation must not report a gem finish either, because the gems did not end
        // this build.
        Assert.DoesNotContain(_world.Analytics.Events, static e => e.StartsWith("BUILD_FINISHED_WITH_GEMS", StringComparison.Ordinal));
    }

    [Fact]
    public void A_refused_gem_spend_finishes_nothing()
    {
        _world.Build.OnBuildButtonClicked("TABLE_3");
        _world.Build.OnFinishButtonClicked("TABLE_3");

        // The success callback is never run here, which is how a refused spend looks to the menu:
        // the job goes on and no event is sent.
        Assert.True(_world.Zone("TABLE_3").Build.IsBuilding);
        Assert.Empty(_world.Analytics.Events);
    }
}
