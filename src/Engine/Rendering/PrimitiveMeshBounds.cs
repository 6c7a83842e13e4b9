/*
 * Maps each primitive shape to a fixed box in object space, which MeshRenderer transforms into its
 * world bounds.
 */
using System.Numerics;
using Cafe.Engine.Mathematics;

namespace Cafe.Engine.Rendering;

/// <summary>The object-space box around each primitive, matching the sizes documented on <see cref="PrimitiveMesh"/>.</summary>
public static class PrimitiveMeshBounds
{
    /// <summary>
    /// The second argument is half the size: a cylinder 2 high and 1 wide gives (0.5, 1, 0.5). The
    /// plane's box has no thickness.
    /// </summary>
    public static Bounds Of(PrimitiveMesh mesh) => mesh switch
    {
        PrimitiveMesh.Box => new Bounds(Vector3.Zero, new Vector3(0.5f)),
        PrimitiveMesh.Sphere => new Bounds(Vector3.Zero, new Vector3(0.5f)),
        PrimitiveMesh.Cylinder => new Bounds(Vector3.Zero, new Vector3(0.5f, 1f, 0.5f)),
        PrimitiveMesh.Capsule => new Bounds(Vector3.Zero, new Vector3(0.5f, 1f, 0.5f)),
        PrimitiveMesh.Plane => new Bounds(Vector3.Zero, new Vector3(0.5f, 0f, 0.5f)),
        _ => throw new ArgumentOutOfRangeException(nameof(mesh), mesh, "Not a primitive mesh."),
    };
}
