using System.Numerics;

namespace Cafe.Engine.Navigation;

/// <summary>
/// A* over a <see cref="NavigationGrid"/> with eight neighbours (no corner cutting past a blocked cell)
/// and the octile distance as its estimate. The cells of the path are then pulled straight wherever the
/// line between two of them stays on walkable cells. Scratch arrays are made once per grid size and
/// reused, so a search allocates nothing once its open list has grown to fit.
/// </summary>
public sealed class AStarSearch
{
    /// <summary>How many rings of cells around a blocked start or end are searched for a walkable one.</summary>
    public const int SnapRings = 8;

    private static readonly float Diagonal = MathF.Sqrt(2f);

    private readonly List<int> _cells = [];
    private readonly OpenCellHeap _open;
    private float[] _cost = [];
    private int[] _parent = [];
    private int[] _seen = [];
    private int[] _closed = [];
    private int _stamp;

    public AStarSearch()
    {
        _open = new OpenCellHeap(256);
    }

    /// <summary>
    /// Fills <paramref name="path"/> with the start point, the turning points and the end point, and returns
    /// null; or returns the reason no path exists and leaves <paramref name="path"/> empty. A start or end on
    /// a blocked cell moves to the nearest walkable cell's centre.
    /// </summary>
    public string? FindPath(NavigationGrid grid, Vector3 from, Vector3 to, List<Vector3> path)
    {
        ArgumentNullException.ThrowIfNull(grid);
        ArgumentNullException.ThrowIfNull(path);
        path.Clear();
        if (!IsFinite(from) || !IsFinite(to))
        {
            return $"A path needs finite points, not {from} to {to}";
        }

        Prepare(grid.CellCount);
        var (fromX, fromZ) = WorldToCell(grid, from);
        var (toX, toZ) = WorldToCell(grid, to);
        var start = grid.NearestWalkable(fromX, fromZ, SnapRings);
        if (start < 0)
        {
            return $"No walkable cell near the start {from}";
        }

        var goal = grid.NearestWalkable(toX, toZ, SnapRings);
        if (goal < 0)
        {
            return $"No walkable cell near the target {to}";
        }

        var startPoint = grid.IsWalkable(fromX, fromZ) ? from : grid.CellCenter(start, from.Y);
        var endPoint = grid.IsWalkable(toX, toZ) ? to : grid.CellCenter(goal, to.Y);
        if (!Search(grid, start, goal))
        {
            return $"No path from {from} to {to}";
        }

        _cells.Clear();
        for (var cell = goal; cell != start; cell = _parent[cell])
        {
            _cells.Add(cell);
        }

        _cells.Add(start);
        _cells.Reverse();
        Smooth(grid, startPoint, endPoint, path);
        return null;
    }

    private static bool IsFinite(Vector3 point) => float.IsFinite(point.X) && float.IsFinite(point.Y) && float.IsFinite(point.Z);

    private static (int X, int Z) WorldToCell(NavigationGrid grid, Vector3 point)
    {
        // Points far outside the grid are clamped first, so that the cell numbers cannot overflow.
        var limit = (Math.Max(grid.Width, grid.Depth) + SnapRings + 2) * grid.CellSize;
        var x = Math.Clamp(point.X, grid.OriginX - limit, grid.OriginX + limit);
        var z = Math.Clamp(point.Z, grid.OriginZ - limit, grid.OriginZ + limit);
        return grid.WorldToCell(new Vector3(x, 0f, z));
    }

    private static float Estimate(int ax, int az, int bx, int bz)
    {
        var dx = Math.Abs(ax - bx);
        var dz = Math.Abs(az - bz);
        return dx > dz ? dx + ((Diagonal - 1f) * dz) : dz + ((Diagonal - 1f) * dx);
    }

    private void Prepare(int cells)
    {
        if (_cost.Length != cells)
        {
            _cost = new float[cells];
            _parent = new int[cells];
            _seen = new int[cells];
            _closed = new int[cells];
            _stamp = 0;
        }

        if (++_stamp == int.MaxValue)
        {
            Array.Clear(_seen);
            Array.Clear(_closed);
            _stamp = 1;
        }
    }

    private bool Search(NavigationGrid grid, int start, int goal)
    {
        var width = grid.Width;
        var goalX = goal % width;
        var goalZ = goal / width;
        _open.Clear();
        _cost[start] = 0f;
        _parent[start] = start;
        _seen[start] = _stamp;
        _open.Push(Estimate(start % width, start / width, goalX, goalZ), start);
        while (_open.Count > 0)
        {
            var cell = _open.Pop().Cell;
            if (_closed[cell] == _stamp)
            {
                continue;
            }

            if (cell == goal)
            {
                return true;
            }

            _closed[cell] = _stamp;
            var x = cell % width;
            var z = cell / width;
            for (var dz = -1; dz <= 1; dz++)
            {
                for (var dx = -1; dx <= 1; dx++)
                {
                    if ((dx == 0 && dz == 0) || !grid.IsWalkable(x + dx, z + dz))
                    {
                        continue;
                    }

                    if (dx != 0 && dz != 0 && (!grid.IsWalkable(x + dx, z) || !grid.IsWalkable(x, z + dz)))
                    {
                        continue;
                    }

                    var next = grid.CellIndex(x + dx, z + dz);
                    if (_closed[next] == _stamp)
                    {
                        continue;
                    }

                    var cost = _cost[cell] + (dx != 0 && dz != 0 ? Diagonal : 1f);
                    if (_seen[next] == _stamp && _cost[next] <= cost)
                    {
                        continue;
                    }

                    _seen[next] = _stamp;
                    _cost[next] = cost;
                    _parent[next] = cell;
                    _open.Push(cost + Estimate(x + dx, z + dz, goalX, goalZ), next);
                }
            }
        }

        return false;
    }

    private void Smooth(NavigationGrid grid, Vector3 startPoint, Vector3 endPoint, List<Vector3> path)
    {
        path.Add(startPoint);
        var anchor = startPoint;
        var y = startPoint.Y;
        for (var i = 1; i < _cells.Count; i++)
        {
            var target = i == _cells.Count - 1 ? endPoint : grid.CellCenter(_cells[i], y);
            if (!grid.HasLineOfSight(anchor, target))
            {
                // The previous cell is the last one seen straight from the anchor: turn there.
                anchor = grid.CellCenter(_cells[i - 1], y);
                path.Add(anchor);
            }
        }

        if (path.Count == 1 || path[^1] != endPoint)
        {
            path.Add(endPoint);
        }
    }
}
