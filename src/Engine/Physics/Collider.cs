using System.Numerics;
using Cafe.Engine.Mathematics;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;

namespace Cafe.Engine.Physics;

/// <summary>
/// A volume that ray casts and overlaps find, on its object's layer, following the object's position,
/// rotation and scale. A trigger reports what enters and leaves it and is left out of queries that ignore
/// triggers. Only enabled colliders on active objects take part.
/// </summary>
public abstract class Collider : Component, IRegistryEntry
{
    int IRegistryEntry.RegistryIndex { get; set; } = -1;

    public bool IsTrigger { get; set; }

    public int Layer => SceneObject.Layer;

    /// <summary>The world-space axis-aligned box around the collider now.</summary>
    public Bounds Bounds => GetWorldShape().Bounds;

    // The trigger pass asks every collider for its volume every step, and most have not moved since the last:
    // the volume is worked out again only when the object's placement or the collider's own measures changed.
    private Matrix4x4 _shapeMatrix;
    private ColliderShape _shape;
    private bool _shapeKnown;

    /// <summary>The collider's volume in world space now.</summary>
    public ColliderShape GetWorldShape()
    {
        var matrix = Transform.LocalToWorldMatrix;
        if (!_shapeKnown || matrix != _shapeMatrix)
        {
            _shape = ComputeWorldShape(matrix);
            _shapeMatrix = matrix;
            _shapeKnown = true;
        }

        return _shape;
    }

    /// <summary>The collider's volume in world space under its object's <paramref name="localToWorld"/>.</summary>
    private protected abstract ColliderShape ComputeWorldShape(in Matrix4x4 localToWorld);

    /// <summary>Called when a measure of the collider changed, so that its volume is worked out again.</summary>
    private protected void MeasuresChanged() => _shapeKnown = false;

    /// <summary>Casts against this collider alone; hits beyond <paramref name="maxDistance"/> do not count.</summary>
    public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance)
    {
        if (GetWorldShape().Raycast(ray, out var distance, out var normal) && distance <= maxDistance)
        {
            hit = new RaycastHit(this, ray.GetPoint(distance), normal, distance);
            return true;
        }

        hit = default;
        return false;
    }

    protected internal sealed override void OnEnable() => PhysicsWorld.For(SceneObject.World).Add(this);

    protected internal sealed override void OnDisable() => PhysicsWorld.For(SceneObject.World).Remove(this);

    private protected static void ValidateFinite(Vector3 value, string name)
    {
        if (!float.IsFinite(value.X) || !float.IsFinite(value.Y) || !float.IsFinite(value.Z))
        {
            throw new ArgumentOutOfRangeException(name, value, "A collider's centre and size are finite.");
        }
    }
}
