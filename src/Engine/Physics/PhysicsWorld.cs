using System.Numerics;
using Cafe.Engine.Loop;
using Cafe.Engine.Mathematics;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;

namespace Cafe.Engine.Physics;

/// <summary>
/// The enabled colliders of the loaded scenes, the queries over them, and the trigger overlaps followed
/// from one step to the next. Colliders join when they are enabled and leave when they are disabled or
/// destroyed, so nothing searches the scene tree. One per scene world, made on first use; it follows
/// triggers on the loop's fixed step.
/// </summary>
public sealed class PhysicsWorld : IPhysics, IFrameListener
{
    private readonly Registry<Collider> _registry = new();
    private readonly List<RaycastHit> _scratchHits = [];
    private readonly TriggerTracker _triggers;
    private Vector3 _gravity = DefaultGravity;

    private PhysicsWorld(SceneWorld world)
    {
        _triggers = new TriggerTracker(world.Log);
    }

    public static Vector3 DefaultGravity => new(0f, -9.81f, 0f);

    public Vector3 Gravity
    {
        get => _gravity;
        set
        {
            if (!float.IsFinite(value.X) || !float.IsFinite(value.Y) || !float.IsFinite(value.Z))
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "Gravity is a finite vector.");
            }

            _gravity = value;
        }
    }

    public int ColliderCount => _registry.Count;

    /// <summary>Stops (or lets again) colliders of the two layers from reporting each other to their triggers; queries are not affected.</summary>
    public void IgnoreLayerCollision(int first, int second, bool ignore = true) => _triggers.IgnoreLayerPair(first, second, ignore);

    public bool GetIgnoreLayerCollision(int first, int second)
    {
        LayerMask.ValidateLayer(first);
        LayerMask.ValidateLayer(second);
        return _triggers.IsLayerPairIgnored(first, second);
    }

    /// <summary>The colliders taking part now, in no promised order.</summary>
    public ReadOnlySpan<Collider> Colliders => _registry.Items;

    /// <summary>The physics of a scene world, made and hooked to its loop's fixed step the first time it is asked for.</summary>
    public static PhysicsWorld For(SceneWorld world)
    {
        ArgumentNullException.ThrowIfNull(world);
        var physics = world.GetFeature<PhysicsWorld>();
        if (physics == null)
        {
            physics = new PhysicsWorld(world);
            world.AddFeature(physics);
            world.Loop.AddFixed(physics);
        }

        return physics;
    }

    public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance, LayerMask mask, TriggerInteraction triggers)
    {
        ValidateDistance(maxDistance);
        var found = false;
        hit = default;
        var colliders = _registry.Items;
        for (var i = 0; i < colliders.Length; i++)
        {
            var collider = colliders[i];
            if (!Accepts(collider, mask, triggers) || !collider.Raycast(ray, out var candidate, maxDistance))
            {
                continue;
            }

            if (!found || candidate.Distance < hit.Distance)
            {
                hit = candidate;
                found = true;
            }
        }

        return found;
    }

    public int RaycastNonAlloc(Ray ray, Span<RaycastHit> results, float maxDistance, LayerMask mask, TriggerInteraction triggers)
    {
        ValidateDistance(maxDistance);
        var count = 0;
        var colliders = _registry.Items;
        for (var i = 0; i < colliders.Length; i++)
        {
            var collider = colliders[i];
            if (Accepts(collider, mask, triggers) && collider.Raycast(ray, out var hit, maxDistance))
            {
                count = InsertByDistance(results, count, hit);
            }
        }

        return count;
    }

    public RaycastHit[] RaycastAll(Ray ray, float maxDistance, LayerMask mask, TriggerInteraction triggers)
    {
        ValidateDistance(maxDistance);
        _scratchHits.Clear();
        var colliders = _registry.Items;
        for (var i = 0; i < colliders.Length; i++)
        {
            var collider = colliders[i];
            if (Accepts(collider, mask, triggers) && collider.Raycast(ray, out var hit, maxDistance))
            {
                _scratchHits.Add(hit);
            }
        }

        var hits = new RaycastHit[_scratchHits.Count];
        var count = 0;
        for (var i = 0; i < _scratchHits.Count; i++)
        {
            count = InsertByDistance(hits, count, _scratchHits[i]);
        }

        _scratchHits.Clear();
        return hits;
    }

    public int OverlapSphereNonAlloc(Vector3 center, float radius, Span<Collider> results, LayerMask mask, TriggerInteraction triggers)
    {
        ValidateRadius(radius);
        var sphere = new Sphere(center, radius);
        var count = 0;
        var colliders = _registry.Items;
        for (var i = 0; i < colliders.Length && count < results.Length; i++)
        {
            var collider = colliders[i];
            if (Accepts(collider, mask, triggers) && collider.GetWorldShape().Overlaps(sphere))
            {
                results[count++] = collider;
            }
        }

        return count;
    }

    public Collider[] OverlapSphere(Vector3 center, float radius, LayerMask mask, TriggerInteraction triggers)
    {
        ValidateRadius(radius);
        var sphere = new Sphere(center, radius);
        var found = new List<Collider>();
        var colliders = _registry.Items;
        for (var i = 0; i < colliders.Length; i++)
        {
            var collider = colliders[i];
            if (Accepts(collider, mask, triggers) && collider.GetWorldShape().Overlaps(sphere))
            {
                found.Add(collider);
            }
        }

        return [.. found];
    }

    /// <summary>Finds which trigger overlaps began and ended since the last step and tells the objects involved.</summary>
    public void OnFrame(in FrameTime time) => _triggers.Step(_registry.Items);

    internal void Add(Collider collider) => _registry.Add(collider);

    internal void Remove(Collider collider) => _registry.Remove(collider);

    private static bool Accepts(Collider collider, LayerMask mask, TriggerInteraction triggers) =>
        mask.Contains(collider.Layer) && (triggers == TriggerInteraction.Collide || !collider.IsTrigger);

    /// <summary>Keeps the buffer sorted nearest first; a hit farther than a full buffer's last is dropped.</summary>
    private static int InsertByDistance(Span<RaycastHit> buffer, int count, in RaycastHit hit)
    {
        if (buffer.Length == 0)
        {
            return 0;
        }

        var slot = count;
        while (slot > 0 && buffer[slot - 1].Distance > hit.Distance)
        {
            slot--;
        }

        if (slot == buffer.Length)
        {
            return count;
        }

        var last = Math.Min(count, buffer.Length - 1);
        for (var i = last; i > slot; i--)
        {
            buffer[i] = buffer[i - 1];
        }

        buffer[slot] = hit;
        return Math.Min(count + 1, buffer.Length);
    }

    private static void ValidateDistance(float maxDistance)
    {
        if (float.IsNaN(maxDistance) || maxDistance < 0f)
        {
            throw new ArgumentOutOfRangeException(nameof(maxDistance), maxDistance, "A ray's length is zero or more (infinity for no limit).");
        }
    }

    private static void ValidateRadius(float radius)
    {
        if (!float.IsFinite(radius) || radius < 0f)
        {
            throw new ArgumentOutOfRangeException(nameof(radius), radius, "A sphere's radius is a finite number, zero or more.");
        }
    }
}
