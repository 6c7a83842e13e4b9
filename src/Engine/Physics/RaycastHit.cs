using System.Numerics;
using Cafe.Engine.Scene;

namespace Cafe.Engine.Physics;

/// <summary>
/// Where a ray met a collider: the point, the surface's outward normal there and the distance from the ray's
/// origin. Only a query that reported a hit fills one; the default value has no collider.
/// </summary>
public readonly record struct RaycastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public SceneObject SceneObject => Collider.SceneObject;
}
