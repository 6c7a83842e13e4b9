/*
 * Supplies default arguments and forwards to the fuller IPhysics method of the same name, which
 * does the work and the checking.
 */
using System.Numerics;
using Cafe.Engine.Mathematics;

namespace Cafe.Engine.Physics;

/// <summary>The common forms of the queries: no length limit, every layer, triggers included.</summary>
public static class PhysicsExtensions
{
    /// <summary>
    /// Infinity is a valid length: PhysicsWorld rejects only NaN and negative distances.
    /// </summary>
    public static bool Raycast(this IPhysics physics, Ray ray, out RaycastHit hit) =>
        physics.Raycast(ray, out hit, float.PositiveInfinity, LayerMask.Everything, TriggerInteraction.Collide);

    /// <summary>
    /// Triggers still count here; to hit solid colliders only, call the full overload with
    /// TriggerInteraction.Ignore.
    /// </summary>
    public static bool Raycast(this IPhysics physics, Ray ray, out RaycastHit hit, float maxDistance, LayerMask mask) =>
        physics.Raycast(ray, out hit, maxDistance, mask, TriggerInteraction.Collide);

    /// <summary>
    /// With room for 4 and 6 colliders hit, the nearest 4 are kept and 4 is returned.
    /// </summary>
    public static int RaycastNonAlloc(this IPhysics physics, Ray ray, Span<RaycastHit> results) =>
        physics.RaycastNonAlloc(ray, results, float.PositiveInfinity, LayerMask.Everything, TriggerInteraction.Collide);

    public static RaycastHit[] RaycastAll(this IPhysics physics, Ray ray) =>
        physics.RaycastAll(ray, float.PositiveInfinity, LayerMask.Everything, TriggerInteraction.Collide);

    public static Collider[] OverlapSphere(this IPhysics physics, Vector3 center, float radius) =>
        physics.OverlapSphere(center, radius, LayerMask.Everything, TriggerInteraction.Collide);
}
