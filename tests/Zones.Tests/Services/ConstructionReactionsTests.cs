/*
 * Checks what the rest of the game is told when a construction starts and ends. One recording fake
 * stands behind the listening services and writes their calls into a single list, which is what
 * makes the order across services testable. Tests clear that list between phases to look at one
 * phase alone. Builds are ended directly through the build job, so no simulated time passes.
 */
using Autofac;
using Cafe.Domains.Zones.Builders;
using Cafe.Domains.Zones.Builders.Primary;
using Cafe.Domains.Zones.Common;
using Cafe.Domains.Zones.Secondary;
using Cafe.Domains.Zones.Services;
using Cafe.Domains.Zones.Tests.Fixtures;
using Cafe.Game.MainLoop;
using Cafe.Game.Ports.Clients;
using Cafe.Game.Ports.LiveOps;
using Cafe.Modules.Audio;

namespace Cafe.Domains.Zones.Tests.Services;

public sealed class ConstructionReactionsTests
{
    /// <summary>
    /// Registers the same instance under each interface, and as the current game system, so calls
    /// to different services share one sequence. Without a builders resource from the caller, the
    /// city gets a new, untouched fake.
    /// </summary>
    private static TestZones Cafe(RecordingReactions reactions, FakeBuildersResource? builders = null) => TestZones.Create(b =>
    {
        b.RegisterInstance(reactions).As<IZonesAutoUnlockService>().As<IPathfindingSystem>().As<IClientsGameService>().As<IUpdateQuestsService>()
            .As<IAnalyticsService>().As<ISoundService>().As<INotificationsService>().As<IProblemNotificationsService>();
        b.RegisterInstance(new GameSystemHolder { Current = reactions });
        b.RegisterInstance(builders ?? new FakeBuildersResource()).As<IBuildersResourceSource>();
    });

    [Fact]
    public void A_finished_first_level_of_a_kitchen_converter_runs_the_whole_chain_in_order()
    {
        var reactions = new RecordingReactions();
        using var cafe = Cafe(reactions);
        var juicer = cafe.Zone("JUICER");
        Assert.Equal(0, juicer.Model.level);

        juicer.Build.LevelUp();
        // The start event carries the level still held, 0, while the finish event below carries
        // the level reached, 1.
        Assert.Equal(["sound construction_shop", "problems", "zone BUILD_STARTED JUICER 0"], reactions.Calls);
        reactions.Calls.Clear();
        juicer.Build.FinishBuildingProcess();

        // The comparison is exact, so an added, missing or reordered reaction fails it. Saving
        // comes first and the orders deck is touched before the finish event is sent.
        Assert.Equal(
            [
                "save False", "unlock", "grid", "deck", "statistic JUICER_LEVEL=1", "zone BUILD_FINISHED JUICER 1",
                "design JUICER_LEVEL_1 Zones/Reached", "sound build_finished", "notify BuildFinished CAFE_ZONE JUICER", "problems",
            ],
            reactions.Calls);
    }

    /// <summary>
    /// The statistic is recorded even when the notification is withheld, so silence is limited to
    /// the message. The deck stays untouched because a table is no kitchen converter.
    /// </summary>
    [Fact]
    public void The_first_level_of_an_initial_zone_posts_no_notification_and_a_later_level_does()
    {
        var reactions = new RecordingReactions();
        using var cafe = Cafe(reactions);
        // An initial table taken back to level 0, so that its first level is built again.
        var table = cafe.Zone("TABLE_2");
        table.Model.level = 0;

        table.Build.LevelUp();
        table.Build.FinishBuildingProcess();
        Assert.DoesNotContain(reactions.Calls, c => c.StartsWith("notify", StringComparison.Ordinal));
        Assert.DoesNotContain("deck", reactions.Calls);
        Assert.Contains("statistic TABLE_2_LEVEL=1", reactions.Calls);

        // Removes the first level's calls, so the notification found next must belong to level 2.
        reactions.Calls.Clear();
        table.Build.LevelUp();
        table.Build.FinishBuildingProcess();
        Assert.Contains("notify BuildFinished CAFE_ZONE TABLE_2", reactions.Calls);
        Assert.Contains("design TABLE_2_LEVEL_2 Zones/Reached", reactions.Calls);
    }

    [Fact]
    public void A_second_level_of_a_kitchen_converter_keeps_the_orders_deck()
    {
        var reactions = new RecordingReactions();
        using var cafe = Cafe(reactions);
        var juicer = cafe.Zone("JUICER");
        juicer.Build.LevelUp();
        juicer.Build.FinishBuildingProcess();
        // The first level does reach the deck, so its calls have to go before the second level is
        // judged.
        reactions.Calls.Clear();

        juicer.Build.LevelUp();
        juicer.Build.FinishBuildingProcess();

        Assert.Equal(2, juicer.Model.level);
        Assert.DoesNotContain("deck", reactions.Calls);
    }

    [Fact]
    public void The_end_of_a_construction_releases_its_builder()
    {
        var reactions = new RecordingReactions();
        var resource = new FakeBuildersResource();
        // Exactly one builder exists, which makes the idle count move from 1 to 0 on assignment
        // and back to 1 at the end of the build.
        resource.Set(BuilderResources.RESOURCE, 1);
        using var cafe = Cafe(reactions, resource);
        var builders = cafe.Resolve<IBuildersService>();
        builders.Initialize();
        builders.StartService();
        var table = cafe.Zone("TABLE_3");

        table.Build.LevelUp();
        // Finding an idle builder does not reserve it; PutToWork is the call that takes it out of
        // the idle count.
        Assert.True(builders.TryGetAnyIdle(out var builder));
        Assert.True(builders.PutToWork(builder, "TABLE_3"));
        Assert.Equal(0, builders.IdleBuildersCount);
        table.Build.FinishBuildingProcess();

        Assert.Equal(1, builders.IdleBuildersCount);
        // Both registrations must give one object, so that a listener reached by its class or by
        // its interface shares the same state.
        Assert.Same(cafe.Resolve<CafeZonesEventsListenerProxy>(), cafe.Resolve<IZonesEventsListenerProxy>());
    }
}
