/*
 * Measures that running frames allocate no managed memory, once for the zones' tick alone and once
 * for whole frames with a walking builder. Each test runs a frame before measuring, to keep
 * first-time work out of the count, and afterwards asserts that the activity was still going on.
 */
using Autofac;
using Cafe.Domains.Zones.Builders;
using Cafe.Domains.Zones.Builders.Primary;
using Cafe.Domains.Zones.Common;
using Cafe.Domains.Zones.Secondary;
using Cafe.Domains.Zones.Tests.Fixtures;

namespace Cafe.Domains.Zones.Tests.Scenarios;

public class FrameAllocationTests
{
    [Fact]
    public void Ticking_the_first_city_with_builds_running_allocates_nothing()
    {
        using var cafe = TestZones.Create();
        cafe.Zone("TABLE_4").Build.LevelUp();
        cafe.Zone("OVEN").Build.LevelUp();
        cafe.Zone("PARKING").Build.LevelUp();
        cafe.Zones.Tick(0.01f);

        var bytes = Allocations.SteadyBytes(() =>
        {
            // Thirty ticks of a sixtieth make half a second per run, short enough for the builds
            // to outlast the measurement.
            for (var i = 0; i < 30; i++)
            {
                cafe.Zones.Tick(1f / 60f);
            }
        });

        Assert.Equal(0, bytes);
        Assert.True(cafe.Zone("OVEN").Build.IsBuilding);
    }

    [Fact]
    public void Frames_of_a_crew_walking_to_its_zone_allocate_nothing()
    {
        var resource = new FakeBuildersResource();
        // One unit of the resource gives the service the single builder that is sent to the table
        // below.
        resource.Set(BuilderResources.RESOURCE, 1);
        using var cafe = TestZones.Create(b => b.RegisterInstance(resource).As<IBuildersResourceSource>());
        var builders = cafe.Resolve<IBuildersService>();
        builders.Initialize();
        builders.StartService();
        cafe.Zone("TABLE_3").Build.LevelUp();
        builders.PutToWork(builders.Builders[0], "TABLE_3");
        cafe.Step();

        var bytes = Allocations.SteadyBytes(() => cafe.Step(10));

        Assert.Equal(0, bytes);
        // Without this check a builder that had already arrived, or never set off, would pass with
        // zero bytes too.
        Assert.True(((BuilderView)builders.Builders[0].View!).IsWalking);
    }
}
