namespace Cafe.Engine.Mathematics;

/// <summary>The tolerances the geometry shares, so that every test treats near-zero the same way.</summary>
public static class GeometryTolerance
{
    /// <summary>Directions shorter than this have no usable orientation.</summary>
    public const float Direction = 1e-5f;

    /// <summary>Below this a ray counts as parallel to a plane or a slab.</summary>
    public const float Parallel = 1e-6f;
}
