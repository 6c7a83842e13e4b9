using System.Numerics;
using Cafe.Engine.Mathematics;

namespace Cafe.Engine.Physics;

/// <summary>A collider's volume in world space at one moment: an oriented box or a sphere.</summary>
public readonly struct ColliderShape
{
    private ColliderShape(bool isSphere, OrientedBox box, Sphere sphere)
    {
        IsSphere = isSphere;
        Box = box;
        Sphere = sphere;
    }

    public bool IsSphere { get; }

    /// <summary>The box; meaningful only when <see cref="IsSphere"/> is false.</summary>
    public OrientedBox Box { get; }

    /// <summary>The sphere; meaningful only when <see cref="IsSphere"/> is true.</summary>
    public Sphere Sphere { get; }

    public static ColliderShape FromBox(in OrientedBox box) => new(false, box, default);

    public static ColliderShape FromSphere(Sphere sphere) => new(true, default, sphere);

    public Bounds Bounds => IsSphere ? new Bounds(Sphere.Center, new Vector3(Sphere.Radius)) : Box.ToBounds();

    public bool Raycast(Ray ray, out float distance, out Vector3 normal) => IsSphere
        ? Intersection.Raycast(ray, Sphere, out distance, out normal)
        : Intersection.Raycast(ray, Box, out distance, out normal);

    public bool Overlaps(Sphere sphere) => IsSphere
        ? Intersection.Overlaps(Sphere, sphere)
        : Intersection.Overlaps(sphere, Box);

    public bool Overlaps(in ColliderShape other)
    {
        if (other.IsSphere)
        {
            return Overlaps(other.Sphere);
        }

        return IsSphere ? Intersection.Overlaps(Sphere, other.Box) : Intersection.Overlaps(Box, other.Box);
    }
}
