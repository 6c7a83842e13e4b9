/*
 * Keeps a box's local centre and size, refuses bad values before storing them, and marks the base
 * class's cached world shape stale on each accepted change, so that the next GetWorldShape builds
 * it again.
 */
using System.Numerics;
using Cafe.Engine.Mathematics;

namespace Cafe.Engine.Physics;

/// <summary>A box in its object's space, given by its centre and full size (1 × 1 × 1 about the origin by default).</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 _center;
    private Vector3 _size = Vector3.One;

    public Vector3 Center
    {
        get => _center;
        set
        {
            ValidateFinite(value, nameof(Center));
            _center = value;
            MeasuresChanged();
        }
    }

    public Vector3 Size
    {
        get => _size;
        set
        {
            ValidateFinite(value, nameof(Size));
            // Zero passes, so a box may be flat. NaN would slip through these comparisons, which
            // is why ValidateFinite runs first.
            if (value.X < 0f || value.Y < 0f || value.Z < 0f)
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "A box collider's size is zero or more on each axis.");
            }

            _size = value;
            MeasuresChanged();
        }
    }

    private protected override ColliderShape ComputeWorldShape(in Matrix4x4 localToWorld) =>
        ColliderShape.FromBox(OrientedBox.FromMatrix(localToWorld, _center, _size));
}
