using System.Numerics;
using Cafe.Engine.Mathematics;

namespace Cafe.Engine.Physics;

/// <summary>
/// A sphere in its object's space (radius 0.5 about the origin by default). A sphere stays round: under a
/// non-uniform scale its radius grows with the largest axis.
/// </summary>
public sealed class SphereCollider : Collider
{
    private Vector3 _center;
    private float _radius = 0.5f;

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

    public float Radius
    {
        get => _radius;
        set
        {
            if (!float.IsFinite(value) || value < 0f)
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "A sphere collider's radius is zero or more.");
            }

            _radius = value;
            MeasuresChanged();
        }
    }

    private protected override ColliderShape ComputeWorldShape(in Matrix4x4 localToWorld)
    {
        var matrix = localToWorld;
        var scale = MathF.Max(
            new Vector3(matrix.M11, matrix.M12, matrix.M13).Length(),
            MathF.Max(new Vector3(matrix.M21, matrix.M22, matrix.M23).Length(), new Vector3(matrix.M31, matrix.M32, matrix.M33).Length()));
        return ColliderShape.FromSphere(new Sphere(Vector3.Transform(_center, matrix), _radius * scale));
    }
}
