using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Cafe.Engine.Raylib.Drawing;

/// <summary>
/// The GPU meshes of the engine's primitives at their unit sizes: a 1x1x1 box and a sphere of
/// diameter 1, centred; a cylinder and a capsule of height 2 and radius 0.5, centred; a 1x1
/// plane on XZ facing up. raylib has no capsule, so a capsule is a cylinder between two spheres
/// drawn with the same transform, which under any scale is the same shape as one mesh.
/// </summary>
public sealed class PrimitiveShapes : IDisposable
{
    private const int Slices = 28;
    private const int Rings = 14;

    public PrimitiveShapes()
    {
        Box = [new MeshPart(RL.GenMeshCube(1f, 1f, 1f), Matrix4x4.Identity)];
        Sphere = [new MeshPart(RL.GenMeshSphere(0.5f, Rings, Slices), Matrix4x4.Identity)];
        Cylinder = [new MeshPart(RL.GenMeshCylinder(0.5f, 2f, Slices), Matrix4x4.CreateTranslation(0f, -1f, 0f))];
        var capsuleBody = RL.GenMeshCylinder(0.5f, 1f, Slices);
        var capsuleEnd = RL.GenMeshSphere(0.5f, Rings, Slices);
        Capsule =
        [
            new MeshPart(capsuleBody, Matrix4x4.CreateTranslation(0f, -0.5f, 0f)),
            new MeshPart(capsuleEnd, Matrix4x4.CreateTranslation(0f, 0.5f, 0f)),
            new MeshPart(capsuleEnd, Matrix4x4.CreateTranslation(0f, -0.5f, 0f)),
        ];
        Plane = [new MeshPart(RL.GenMeshPlane(1f, 1f, 1, 1), Matrix4x4.Identity)];
    }

    public MeshPart[] Box { get; }

    public MeshPart[] Sphere { get; }

    public MeshPart[] Cylinder { get; }

    public MeshPart[] Capsule { get; }

    public MeshPart[] Plane { get; }

    public void Dispose()
    {
        RL.UnloadMesh(Box[0].Mesh);
        RL.UnloadMesh(Sphere[0].Mesh);
        RL.UnloadMesh(Cylinder[0].Mesh);
        RL.UnloadMesh(Capsule[0].Mesh);
        RL.UnloadMesh(Capsule[1].Mesh);
        RL.UnloadMesh(Plane[0].Mesh);
    }
}
