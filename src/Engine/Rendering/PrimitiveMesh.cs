namespace Cafe.Engine.Rendering;

/// <summary>
/// The shapes the scene is built of, each centred on its object's origin at scale 1:
/// a box of 1 × 1 × 1; a sphere of diameter 1; a cylinder and a capsule 2 high (along Y) with radius 0.5;
/// a plane of 1 × 1 on XZ facing +Y (scale it to the floor's size in metres).
/// </summary>
public enum PrimitiveMesh
{
    Box,
    Cylinder,
    Sphere,
    Capsule,
    Plane,
}
