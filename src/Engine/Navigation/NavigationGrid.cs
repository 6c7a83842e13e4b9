using System.Numerics;

namespace Cafe.Engine.Navigation;

/// <summary>
/// Square cells over the ground plane, each walkable or blocked. A cell is blocked when its centre lies
/// inside an obstacle's footprint grown by the agent radius. Points outside the grid count as blocked.
/// </summary>
public sealed class NavigationGrid
{
    private readonly bool[] _blocked;

    public NavigationGrid(NavigationGridSettings settings)
    {
        ArgumentNullException.ThrowIfNull(settings);
        settings.Validate();
        OriginX = settings.OriginX;
        OriginZ = settings.OriginZ;
        CellSize = settings.CellSize;
        Width = settings.Width;
        Depth = settings.Depth;
        AgentRadius = settings.AgentRadius;
        _blocked = new bool[Width * Depth];
    }

    public float OriginX { get; }

    public float OriginZ { get; }

    public float CellSize { get; }

    public int Width { get; }

    public int Depth { get; }

    public float AgentRadius { get; }

    public int CellCount => _blocked.Length;

    /// <summary>How many times the cells were rebuilt.</summary>
    public int Version { get; private set; }

    /// <summary>Marks every cell walkable, then blocks those under the footprints.</summary>
    public void Build(IReadOnlyList<ObstacleFootprint> footprints)
    {
        ArgumentNullException.ThrowIfNull(footprints);
        Array.Clear(_blocked);
        for (var i = 0; i < footprints.Count; i++)
        {
            Block(footprints[i]);
        }

        Version++;
    }

    public bool IsInside(int x, int z) => x >= 0 && z >= 0 && x < Width && z < Depth;

    public bool IsWalkable(int x, int z) => IsInside(x, z) && !_blocked[(z * Width) + x];

    public bool IsWalkable(int cell) => cell >= 0 && cell < _blocked.Length && !_blocked[cell];

    public int CellIndex(int x, int z) => (z * Width) + x;

    /// <summary>The cell holding a world point, which may lie outside the grid.</summary>
    public (int X, int Z) WorldToCell(Vector3 point) =>
        ((int)MathF.Floor((point.X - OriginX) / CellSize), (int)MathF.Floor((point.Z - OriginZ) / CellSize));

    public Vector3 CellCenter(int x, int z, float y) =>
        new(OriginX + ((x + 0.5f) * CellSize), y, OriginZ + ((z + 0.5f) * CellSize));

    public Vector3 CellCenter(int cell, float y) => CellCenter(cell % Width, cell / Width, y);

    /// <summary>
    /// The walkable cell nearest to (<paramref name="x"/>, <paramref name="z"/>) within
    /// <paramref name="maxRing"/> rings of cells around it, or -1.
    /// </summary>
    public int NearestWalkable(int x, int z, int maxRing)
    {
        if (IsWalkable(x, z))
        {
            return CellIndex(x, z);
        }

        for (var ring = 1; ring <= maxRing; ring++)
        {
            var best = -1;
            var bestDistance = int.MaxValue;
            for (var dz = -ring; dz <= ring; dz++)
            {
                for (var dx = -ring; dx <= ring; dx++)
                {
                    if (Math.Max(Math.Abs(dx), Math.Abs(dz)) != ring || !IsWalkable(x + dx, z + dz))
                    {
                        continue;
                    }

                    var distance = (dx * dx) + (dz * dz);
                    if (distance < bestDistance)
                    {
                        bestDistance = distance;
                        best = CellIndex(x + dx, z + dz);
                    }
                }
            }

            if (best >= 0)
            {
                return best;
            }
        }

        return -1;
    }

    /// <summary>True when the straight ground line between two points crosses only walkable cells.</summary>
    public bool HasLineOfSight(Vector3 from, Vector3 to)
    {
        // Cell traversal along the line (every cell the line passes through, corners included).
        var fx = (from.X - OriginX) / CellSize;
        var fz = (from.Z - OriginZ) / CellSize;
        var tx = (to.X - OriginX) / CellSize;
        var tz = (to.Z - OriginZ) / CellSize;
        var x = (int)MathF.Floor(fx);
        var z = (int)MathF.Floor(fz);
        var endX = (int)MathF.Floor(tx);
        var endZ = (int)MathF.Floor(tz);
        var dx = tx - fx;
        var dz = tz - fz;
        var stepX = Math.Sign(dx);
        var stepZ = Math.Sign(dz);
        var deltaX = stepX == 0 ? float.PositiveInfinity : MathF.Abs(1f / dx);
        var deltaZ = stepZ == 0 ? float.PositiveInfinity : MathF.Abs(1f / dz);
        var maxX = stepX > 0 ? (x + 1 - fx) * deltaX : stepX < 0 ? (fx - x) * deltaX : float.PositiveInfinity;
        var maxZ = stepZ > 0 ? (z + 1 - fz) * deltaZ : stepZ < 0 ? (fz - z) * deltaZ : float.PositiveInfinity;
        var guard = Math.Abs(endX - x) + Math.Abs(endZ - z) + 2;
        while (guard-- > 0)
        {
            if (!IsWalkable(x, z))
            {
                return false;
            }

            if (x == endX && z == endZ)
            {
                return true;
            }

            if (MathF.Abs(maxX - maxZ) < 1e-6f)
            {
                // Through a corner exactly: both side cells must be open, as for a diagonal step.
                if (!IsWalkable(x + stepX, z) || !IsWalkable(x, z + stepZ))
                {
                    return false;
                }

                x += stepX;
                z += stepZ;
                maxX += deltaX;
                maxZ += deltaZ;
            }
            else if (maxX < maxZ)
            {
                x += stepX;
                maxX += deltaX;
            }
            else
            {
                z += stepZ;
                maxZ += deltaZ;
            }
        }

        return IsWalkable(endX, endZ);
    }

    private void Block(ObstacleFootprint footprint)
    {
        var reach = footprint.BoundingHalfExtents(AgentRadius);
        var (minX, minZ) = WorldToCell(new Vector3(footprint.Center.X - reach.X, 0f, footprint.Center.Z - reach.Y));
        var (maxX, maxZ) = WorldToCell(new Vector3(footprint.Center.X + reach.X, 0f, footprint.Center.Z + reach.Y));
        minX = Math.Max(minX, 0);
        minZ = Math.Max(minZ, 0);
        maxX = Math.Min(maxX, Width - 1);
        maxZ = Math.Min(maxZ, Depth - 1);
        for (var z = minZ; z <= maxZ; z++)
        {
            for (var x = minX; x <= maxX; x++)
            {
                var center = CellCenter(x, z, 0f);
                if (footprint.Contains(center.X, center.Z, AgentRadius))
                {
                    _blocked[(z * Width) + x] = true;
                }
            }
        }
    }
}
