using System.Numerics;
using Cafe.Engine.Mathematics;

namespace Cafe.Engine.Physics;

/// <summary>
/// Ray and overlap queries against the enabled colliders of active objects. Every query takes a layer
/// mask and says whether trigger volumes count. Queries run each frame use the overloads that fill a
/// caller's buffer; the ones returning arrays allocate and suit one-off questions.
/// </summary>
public interface IPhysics
{
    /// <summary>The world's downward pull in units per second squared, for code that aims arcs.</summary>
    Vector3 Gravity { get; }

    /// <summary>The nearest hit within <paramref name="maxDistance"/>.</summary>
    bool Raycast(Ray ray, out RaycastHit hit, float maxDistance, LayerMask mask, TriggerInteraction triggers);

    /// <summary>
    /// Fills <paramref name="results"/> with the hits nearest first and returns how many it holds; when there are
    /// more hits than room, the nearest ones are kept. Hits at the same distance keep the colliders' order.
    /// </summary>
    int RaycastNonAlloc(Ray ray, Span<RaycastHit> results, float maxDistance, LayerMask mask, TriggerInteraction triggers);

    /// <summary>Every hit, nearest first.</summary>
    RaycastHit[] RaycastAll(Ray ray, float maxDistance, LayerMask mask, TriggerInteraction triggers);

    /// <summary>Fills <paramref name="results"/> with colliders touching the sphere, in the order they were enabled.</summary>
    int OverlapSphereNonAlloc(Vector3 center, float radius, Span<Collider> results, LayerMask mask, TriggerInteraction triggers);

    Collider[] OverlapSphere(Vector3 center, float radius, LayerMask mask, TriggerInteraction triggers);
}
