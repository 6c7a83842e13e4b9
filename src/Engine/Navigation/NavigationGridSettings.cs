namespace Cafe.Engine.Navigation;

/// <summary>
/// The area a navigation grid covers, on the ground plane: its lower corner in world X and Z, the size of
/// one square cell, the number of cells along X and Z, and the clearance kept around obstacles.
/// </summary>
public sealed class NavigationGridSettings
{
    public float OriginX { get; set; } = -50f;

    public float OriginZ { get; set; } = -50f;

    public float CellSize { get; set; } = 0.5f;

    public int Width { get; set; } = 200;

    public int Depth { get; set; } = 200;

    /// <summary>How far a walker keeps from an obstacle's edge.</summary>
    public float AgentRadius { get; set; } = 0.25f;

    /// <summary>Throws naming the first value that cannot describe a grid.</summary>
    public void Validate()
    {
        if (!float.IsFinite(OriginX) || !float.IsFinite(OriginZ))
        {
            throw new ArgumentException($"The navigation grid's origin ({OriginX}, {OriginZ}) must be finite");
        }

        if (!float.IsFinite(CellSize) || CellSize <= 0f)
        {
            throw new ArgumentException($"The navigation grid's cell size {CellSize} must be a positive number");
        }

        if (Width < 1 || Depth < 1 || (long)Width * Depth > 4_000_000)
        {
            throw new ArgumentException($"The navigation grid of {Width} x {Depth} cells must have between 1 and 4,000,000 cells");
        }

        if (!float.IsFinite(AgentRadius) || AgentRadius < 0f)
        {
            throw new ArgumentException($"The navigation grid's agent radius {AgentRadius} must be zero or more");
        }
    }
}
