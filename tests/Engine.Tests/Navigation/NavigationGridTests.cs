/*
 * Checks which cells of a 10 by 10 grid are blocked after a build, and how line of sight follows
 * from that. A cell counts as blocked when its centre, at index plus 0.5, lies in a footprint
 * grown by the agent radius. Each test makes its own grid and has to build it before asking.
 */
using System.Numerics;
using Cafe.Engine.Navigation;

namespace Cafe.Engine.Tests.Navigation;

public sealed class NavigationGridTests
{
    private static NavigationGrid Grid(float radius = 0f) => new(new NavigationGridSettings
    {
        OriginX = 0f,
        OriginZ = 0f,
        CellSize = 1f,
        Width = 10,
        Depth = 10,
        AgentRadius = radius,
    });

    [Theory]
    [InlineData(0f, 4, 5)]
    [InlineData(0.6f, 3, 6)]
    public void A_footprint_blocks_the_cells_under_it_grown_by_the_agent_radius(float radius, int firstBlocked, int lastBlocked)
    {
        var grid = Grid(radius);

        // A 2 x 2 box centred at (5, 5): cell centres 4.5 and 5.5 lie inside; the radius reaches 3.5 and 6.5 too.
        grid.Build([new ObstacleFootprint(new Vector3(5f, 0f, 5f), new Vector2(1f, 1f), 0f)]);

        // Row 5 has its centres at z = 5.5, inside the box. With radius 0.6 the blocked span is
        // 3.4 to 6.6, which takes in 3.5 and 6.5.
        for (var x = 0; x < 10; x++)
        {
            Assert.Equal(x < firstBlocked || x > lastBlocked, grid.IsWalkable(x, 5));
        }
    }

    [Fact]
    public void A_turned_footprint_blocks_along_its_own_axes()
    {
        var grid = Grid();

        // A long thin wall along X, turned 90 degrees about Y, runs along Z instead.
        grid.Build([new ObstacleFootprint(new Vector3(5.5f, 0f, 5.5f), new Vector2(4f, 0.4f), 90f)]);

        // Turned, the wall spans z 1.5 to 9.5 and x 5.1 to 5.9. Unturned it would block (2, 5) and
        // (8, 5) instead, so the four checks tell the two apart.
        Assert.False(grid.IsWalkable(5, 2));
        Assert.False(grid.IsWalkable(5, 8));
        Assert.True(grid.IsWalkable(2, 5));
        Assert.True(grid.IsWalkable(8, 5));
    }

    [Fact]
    public void A_rebuild_forgets_obstacles_that_are_gone()
    {
        var grid = Grid();
        grid.Build([new ObstacleFootprint(new Vector3(5f, 0f, 5f), new Vector2(1f, 1f), 0f)]);

        grid.Build([]);

        Assert.True(grid.IsWalkable(5, 5));
        // Each build raises the version by one, even a build with no obstacles.
        Assert.Equal(2, grid.Version);
    }

    [Fact]
    public void Points_outside_the_grid_are_not_walkable_and_line_of_sight_stops_at_walls()
    {
        var grid = Grid();
        grid.Build([new ObstacleFootprint(new Vector3(5.5f, 0f, 5.5f), new Vector2(0.4f, 3f), 0f)]);

        Assert.False(grid.IsWalkable(-1, 0));
        Assert.False(grid.IsWalkable(0, 10));
        // The wall covers z 2.5 to 8.5, so it cuts row 5 but leaves row 0 open.
        Assert.False(grid.HasLineOfSight(new Vector3(1.5f, 0f, 5.5f), new Vector3(8.5f, 0f, 5.5f)));
        Assert.True(grid.HasLineOfSight(new Vector3(1.5f, 0f, 0.5f), new Vector3(8.5f, 0f, 0.5f)));
    }
}
