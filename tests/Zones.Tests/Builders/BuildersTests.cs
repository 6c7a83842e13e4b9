/*
 * Covers how many builders exist, which zones they work in and how their crews move through the
 * scene. The number of builders is driven by FakeBuildersResource, which replaces the real source
 * in the container; changing it after the service has started must update the count at once. Start
 * performs the required order, Initialize and then StartService, so anything meant to exist at
 * start, such as a zone under construction, is prepared before it. Walking and building take
 * simulated time, which RunUntil advances up to a limit.
 */
using Autofac;
using Cafe.Domains.Cities.Tests;
using Cafe.Domains.Zones.Builders;
using Cafe.Domains.Zones.Builders.Primary;
using Cafe.Domains.Zones.Common;
using Cafe.Domains.Zones.Secondary;
using Cafe.Domains.Zones.Slots;
using Cafe.Domains.Zones.Tests.Fixtures;
using Cafe.Engine.Scene;
using Cafe.Game.Ports.Cities;

namespace Cafe.Domains.Zones.Tests.Builders;

public sealed class BuildersTests
{
    /// <summary>
    /// The overrides are registered while the container is being built, so the service sees the
    /// fake resource, and the event city if asked for, from its first use.
    /// </summary>
    private static TestZones Cafe(FakeBuildersResource resource, bool eventCity = false) => TestZones.Create(b =>
    {
        b.RegisterInstance(resource).As<IBuildersResourceSource>();
        if (eventCity)
        {
            b.RegisterInstance(new SettableCityEvent { IsEvent = true }).As<ICityEventService>();
        }
    });

    private static IBuildersService Start(TestZones cafe)
    {
        var builders = cafe.Resolve<IBuildersService>();
        builders.Initialize();
        builders.StartService();
        return builders;
    }

    /// <summary>
    /// Lists crew types in builder order, with "none" for a builder lacking a view, so a comparison
    /// checks count, order and views together.
    /// </summary>
    private static string[] Colours(IBuildersService builders) =>
        [.. builders.Builders.Select(b => b.View?.Type.ToString() ?? "none")];

    [Fact]
    public void The_count_follows_the_resource_up_to_four_and_never_drops()
    {
        var resource = new FakeBuildersResource();
        resource.Set(BuilderResources.RESOURCE, 2);
        using var cafe = Cafe(resource);
        var builders = Start(cafe);
        Assert.Equal(["RED", "BLUE"], Colours(builders));
        Assert.False(builders.HasMaxBuilders);

        resource.Set(BuilderResources.RESOURCE, 3);
        Assert.Equal(["RED", "BLUE", "GREEN"], Colours(builders));
        // Dropping from 3 to 1 removes nobody; the builders already created stay.
        resource.Set(BuilderResources.RESOURCE, 1);
        Assert.Equal(3, builders.TotalBuildersCount);

        // Six is capped at four, the number of crew colours, and that is also when HasMaxBuilders
        // turns true.
        resource.Set(BuilderResources.RESOURCE, 6);
        Assert.Equal(["RED", "BLUE", "GREEN", "BROWN"], Colours(builders));
        Assert.True(builders.HasMaxBuilders);
        Assert.Equal(4, builders.IdleBuildersCount);
    }

    [Fact]
    public void Starting_twice_neither_doubles_the_builders_nor_their_work()
    {
        var resource = new FakeBuildersResource();
        resource.Set(BuilderResources.RESOURCE, 2);
        using var cafe = Cafe(resource);
        // Construction begins before the service starts, so one of the two builders is taken at
        // startup. A second start that repeated this work would leave none idle instead of one.
        cafe.Zone("TABLE_3").Build.LevelUp();
        var builders = Start(cafe);

        builders.StartService();
        // Sending the same amount again would reveal a doubled subscription or extra builders.
        resource.Set(BuilderResources.RESOURCE, 2);

        Assert.Equal(2, builders.TotalBuildersCount);
        Assert.Equal(1, builders.IdleBuildersCount);
        Assert.Equal(1, resource.Subscriptions);
    }

    [Fact]
    public void Zones_under_construction_at_start_take_the_idle_builders_and_the_shortfall_is_logged_once()
    {
        var resource = new FakeBuildersResource();
        resource.Set(BuilderResources.RESOURCE, 1);
        using var cafe = Cafe(resource);
        cafe.Zone("TABLE_3").Build.LevelUp();
        // Two zones compete for a single builder. TABLE_3 gets it, and the missing one for JUICER
        // must produce exactly one error.
        cafe.Zone("JUICER").Build.LevelUp();

        var builders = Start(cafe);

        Assert.True(builders.Builders[0].IsInZone("TABLE_3"));
        Assert.Single(cafe.Log.Errors, e => e.Contains(BuildersService.MissingBuilderLog, StringComparison.Ordinal));
    }

    [Fact]
    public void A_working_builder_is_not_moved_and_a_zone_without_one_releases_nothing()
    {
        var resource = new FakeBuildersResource();
        resource.Set(BuilderResources.RESOURCE, 1);
        using var cafe = Cafe(resource);
        var builders = Start(cafe);
        var builder = builders.Builders[0];

        Assert.True(builders.PutToWork(builder, "TABLE_3"));
        // A busy builder is refused instead of being moved, so the result is false and it stays in
        // TABLE_3. It is also the only builder, which is why no idle one can be found next.
        Assert.False(builders.PutToWork(builder, "JUICER"));
        Assert.True(builder.IsInZone("TABLE_3"));
        Assert.False(builders.TryGetAnyIdle(out _));
        // Nobody works in JUICER, so releasing it returns false and must not free the builder in
        // TABLE_3.
        Assert.False(builders.ReleaseFromZone("JUICER"));
        Assert.True(builder.IsBusy);
        Assert.False(builders.PutToWork(null, "JUICER"));
    }

    [Fact]
    public void The_crew_walks_from_its_yard_to_the_builder_slots_and_back_when_the_zone_is_built()
    {
        var resource = new FakeBuildersResource();
        resource.Set(BuilderResources.RESOURCE, 1);
        using var cafe = Cafe(resource);
        var builders = Start(cafe);
        var table = cafe.Zone("TABLE_3");
        var crew = (BuilderView)builders.Builders[0].View!;
        // The starting position is kept to prove later that the crew sets out from here and
        // returns to the same spot.
        var yard = crew.Transform.Position;
        Assert.All(crew.workers, w => Assert.False(w.ActiveSelf));

        table.Build.LevelUp();
        // Workers are checked before any time passes, so they must still stand in the yard
        // although the walk has already begun.
        builders.PutToWork(builders.Builders[0], "TABLE_3");
        Assert.All(crew.workers, w => Assert.Equal(yard, w.Transform.Position));
        Assert.True(crew.IsWalking);

        var slots = table.Slots.FindSlots(s => s.Type == (int)eSlotType.BUILDER);
        Assert.Equal(2, slots.Count);
        cafe.RunUntil("the crew reaches table 3", () => !crew.IsWalking, maxSeconds: 10);
        for (var i = 0; i < crew.workers.Count; i++)
        {
            Assert.True(crew.workers[i].ActiveSelf);
            // Worker i goes to slot i, so the order of the builder slots decides who stands where.
            Assert.Equal(slots[i].view!.Position, crew.workers[i].Transform.Position);
        }

        cafe.RunUntil("table 3 is built", () => table.IsBuilt, maxSeconds: 11);
        // Finishing the zone frees the builder immediately, while its crew is still walking home.
        // Idle in the count therefore doesn't mean the crew is back.
        Assert.Equal(1, builders.IdleBuildersCount);
        Assert.True(crew.IsWalking);
        cafe.RunUntil("the crew is back in its yard", () => !crew.IsWalking, maxSeconds: 10);
        Assert.All(crew.workers, w => Assert.False(w.ActiveSelf));
        Assert.All(crew.workers, w => Assert.Equal(yard, w.Transform.Position));
    }

    [Fact]
    public void The_event_city_counts_only_its_own_resource()
    {
        var resource = new FakeBuildersResource();
        // The ordinary resource is set to 3 and later to 4 to show it is ignored in the event
        // city: the total stays 1 and follows the event resource alone.
        resource.Set(BuilderResources.RESOURCE, 3);
        resource.Set(BuilderResources.EVENT_RESOURCE, 1);
        using var cafe = Cafe(resource, eventCity: true);
        var builders = Start(cafe);

        resource.Set(BuilderResources.RESOURCE, 4);
        Assert.Equal(1, builders.TotalBuildersCount);
        resource.Set(BuilderResources.EVENT_RESOURCE, 2);
        Assert.Equal(2, builders.TotalBuildersCount);
    }

    [Fact]
    public void An_unknown_crew_colour_falls_back_to_red()
    {
        using var cafe = Cafe(new FakeBuildersResource());
        var pool = cafe.Resolve<IBuilderViewsPoolService>();
        pool.Initialize();

        // No crew has the type PURPLE, so the pool logs an error and hands out a red one rather
        // than null.
        var view = pool.Spawn("PURPLE");

        Assert.Equal(eBuilderType.RED, view!.Type);
        Assert.Contains(cafe.Log.Errors, e => e.Contains("invalid type of builder PURPLE", StringComparison.Ordinal));
        var roots = new List<SceneObject>();
        cafe.Scene.GetRootObjects(roots);
        var container = Assert.Single(roots, r => r.Name == "Builders");
        // The pool keeps one team object per colour under a root named Builders, and BROWN is the
        // last of the four.
        Assert.Equal(4, container.ChildCount);
        Assert.Equal(BuilderViewsPoolService.TeamPrefix + "BROWN", container.GetChild(3).Name);
    }
}
