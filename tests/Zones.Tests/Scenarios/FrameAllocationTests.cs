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
            for (var i = 0; i < 30; i++)
            {
                cafe.Zones.Tick(1f / 60f);
            }
        });

        Assert.Equal(0, bytes);
        Assert.True(cafe.Zone("OVEN").Build.IsBuilding);
    }
}
