/*
 * Tests points against a ball in space.
 */
using System.Numerics;

namespace Cafe.Engine.Mathematics;

/// <summary>A ball in world space.</summary>
public readonly record struct Sphere(Vector3 Center, float Radius)
{
    /// <summary>
    /// Comparing squares avoids a square root; surface points count as inside.
    /// </summary>
    public bool Contains(Vector3 point) => Vector3.DistanceSquared(point, Center) <= Radius * Radius;
}
