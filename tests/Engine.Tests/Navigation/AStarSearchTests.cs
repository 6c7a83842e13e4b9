/*
 * Runs path searches over a 20 by 20 grid of one-unit cells and checks end points, detours,
 * snapping, refusals and allocation. A test first builds the grid from its obstacles, then
 * FindPath fills the shared list and returns null, or an error text with the list left empty.
 * xUnit makes a new instance for each test, so the grid, search and list never carry over.
 */
using System.Numerics;
using Cafe.Engine.Navigation;

namespace Cafe.Engine.Tests.Navigation;

public sealed class AStarSearchTests
{
    private readonly NavigationGrid _grid = new(new NavigationGridSettings
    {
        OriginX = 0f,
        OriginZ = 0f,
        CellSize = 1f,
        Width = 20,
        Depth = 20,
        AgentRadius = 0f,
    });

    private readonly AStarSearch _search = new();
    private readonly List<Vector3> _path = [];

    [Fact]
    public void An_open_floor_gives_a_straight_path_from_the_start_to_the_end()
    {
        _grid.Build([]);

        var error = _search.FindPath(_grid, new Vector3(1.2f, 0f, 1.3f), new Vector3(17.7f, 0f, 12.1f), _path);

        Assert.Null(error);
        // The ends are the exact points asked for, not cell centres, and no cells in between are
        // listed.
        Assert.Equal([new Vector3(1.2f, 0f, 1.3f), new Vector3(17.7f, 0f, 12.1f)], _path);
    }

    [Fact]
    public void A_wall_is_walked_around_without_crossing_a_blocked_cell()
    {
        // A wall across x = 10 from z = 0 to z = 15: the way round is above it.
        _grid.Build([new ObstacleFootprint(new Vector3(10f, 0f, 7.5f), new Vector2(0.5f, 7.5f), 0f)]);
        var from = new Vector3(2.5f, 0f, 2.5f);
        var to = new Vector3(17.5f, 0f, 2.5f);

        var error = _search.FindPath(_grid, from, to, _path);

        Assert.Null(error);
        Assert.Equal(from, _path[0]);
        Assert.Equal(to, _path[^1]);
        Assert.True(_path.Count >= 3);
        // The wall starts at the grid's edge, z = 0, and ends at z = 15, so a way round needs a
        // corner beyond 15.
        Assert.Contains(_path, p => p.Z > 15f);
        // Corners can all be walkable while a leg between two of them still cuts the wall, so each
        // leg is tested.
        for (var i = 1; i < _path.Count; i++)
        {
            Assert.True(_grid.HasLineOfSight(_path[i - 1], _path[i]), $"leg {i} from {_path[i - 1]} to {_path[i]} crosses the wall");
        }
    }

    [Fact]
    public void A_target_inside_an_obstacle_moves_to_the_nearest_walkable_cell()
    {
        _grid.Build([new ObstacleFootprint(new Vector3(10f, 0f, 10f), new Vector2(1f, 1f), 0f)]);

        var error = _search.FindPath(_grid, new Vector3(2.5f, 0f, 10.5f), new Vector3(10.4f, 0f, 10.5f), _path);

        Assert.Null(error);
        var (x, z) = _grid.WorldToCell(_path[^1]);
        Assert.True(_grid.IsWalkable(x, z));
        // The box covers cells 9 and 10 on both axes, and the target is in cell (10, 10). Cells
        // (11, 10) and (10, 11) are both one step away, so this also pins which of the two is
        // chosen; the path ends at its centre.
        Assert.Equal(new Vector3(11.5f, 0f, 10.5f), _path[^1]);
    }

    [Fact]
    public void An_enclosed_target_has_no_path_and_the_reason_is_given()
    {
        // A ring of walls around (15, 15), wide enough that the snap cannot jump it.
        _grid.Build(
        [
            new ObstacleFootprint(new Vector3(15f, 0f, 11f), new Vector2(4f, 0.5f), 0f),
            new ObstacleFootprint(new Vector3(15f, 0f, 19f), new Vector2(4f, 0.5f), 0f),
            new ObstacleFootprint(new Vector3(11f, 0f, 15f), new Vector2(0.5f, 4f), 0f),
            new ObstacleFootprint(new Vector3(19f, 0f, 15f), new Vector2(0.5f, 4f), 0f),
        ]);

        // The target cell is itself walkable, so no snap helps and the search has to find the ring
        // closed.
        var error = _search.FindPath(_grid, new Vector3(2.5f, 0f, 2.5f), new Vector3(15.5f, 0f, 15.5f), _path);

        Assert.StartsWith("No path from", error);
        Assert.Empty(_path);
    }

    [Fact]
    public void Points_that_are_not_finite_are_refused()
    {
        _grid.Build([]);

        var error = _search.FindPath(_grid, new Vector3(float.NaN, 0f, 0f), new Vector3(5f, 0f, 5f), _path);

        Assert.NotNull(error);
        Assert.Empty(_path);
    }

    [Fact]
    public void A_repeated_search_allocates_nothing()
    {
        _grid.Build([new ObstacleFootprint(new Vector3(10f, 0f, 7.5f), new Vector2(0.5f, 7.5f), 0f)]);

        var bytes = Allocations.SteadyBytes(() => _search.FindPath(_grid, new Vector3(2.5f, 0f, 2.5f), new Vector3(17.5f, 0f, 2.5f), _path));

        Assert.Equal(0, bytes);
    }
}
