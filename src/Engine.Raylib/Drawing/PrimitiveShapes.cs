using System.Numerics;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Cafe.Engine.Raylib.Drawing;

/// <summary>
/// The GPU meshes of the engine's primitives at their unit sizes: a 1x1x1 box and a sphere of
/// diameter 1, centred; a cylinder and a capsule of height 2 and radius 0.5, centred; a 1x1
/// plane on XZ facing up. raylib has no capsule, so a capsule is a cylinder between two spheres
/// drawn with the same transform, which under any scale is the same shape as one mesh. The round
/// ones come in the levels of detail of <see cref="RoundDetail"/>, coarsest first, each made when
/// it is first drawn: a level no view asks for costs nothing, and none is made before the first frame.
/// </summary>
public sealed class PrimitiveShapes : IDisposable
{
    private readonly List<Mesh> _meshes = [];
    private readonly RoundLevel?[] _levels = new RoundLevel?[RoundDetail.Slices.Length];

    public PrimitiveShapes()
    {
        Box = [new MeshPart(Keep(RL.GenMeshCube(1f, 1f, 1f)), Matrix4x4.Identity)];
        Plane = [new MeshPart(Keep(RL.GenMeshPlane(1f, 1f, 1, 1)), Matrix4x4.Identity)];
    }

    public MeshPart[] Box { get; }

    public MeshPart[] Plane { get; }

    /// <summary>The sphere at a level of detail.</summary>
    public MeshPart[] Sphere(int level) => Level(level).Sphere;

    /// <summary>The cylinder at a level of detail.</summary>
    public MeshPart[] Cylinder(int level) => Level(level).Cylinder;

    /// <summary>The capsule at a level of detail.</summary>
    public MeshPart[] Capsule(int level) => Level(level).Capsule;

    public void Dispose()
    {
        foreach (var mesh in _meshes)
        {
            RL.UnloadMesh(mesh);
        }

        _meshes.Clear();
    }

    private RoundLevel Level(int level)
    {
        return _levels[level] ??= MakeLevel(RoundDetail.Slices[level]);
    }

    private RoundLevel MakeLevel(int slices)
    {
        var sphere = Keep(Indexed(RL.GenMeshSphere(0.5f, slices / 2, slices)));
        var capsuleBody = Keep(Indexed(RL.GenMeshCylinder(0.5f, 1f, slices)));
        var cylinder = Keep(Indexed(RL.GenMeshCylinder(0.5f, 2f, slices)));
        return new RoundLevel(
            [new MeshPart(sphere, Matrix4x4.Identity)],
            [new MeshPart(cylinder, Matrix4x4.CreateTranslation(0f, -1f, 0f))],
            [
                new MeshPart(capsuleBody, Matrix4x4.CreateTranslation(0f, -0.5f, 0f)),
                new MeshPart(sphere, Matrix4x4.CreateTranslation(0f, 0.5f, 0f)),
                new MeshPart(sphere, Matrix4x4.CreateTranslation(0f, -0.5f, 0f)),
            ]);
    }

    private Mesh Keep(Mesh mesh)
    {
        _meshes.Add(mesh);
        return mesh;
    }

    /// <summary>The same mesh with shared vertices; raylib writes its round shapes out corner by corner.</summary>
    private static unsafe Mesh Indexed(Mesh generated)
    {
        if (generated.Indices != null)
        {
            return generated;
        }

        var corners = generated.VertexCount;
        var welded = WeldedMesh.Weld(
            new ReadOnlySpan<float>(generated.Vertices, corners * 3),
            new ReadOnlySpan<float>(generated.Normals, corners * 3),
            generated.TexCoords == null ? [] : new ReadOnlySpan<float>(generated.TexCoords, corners * 2));
        RL.UnloadMesh(generated);

        var mesh = new Mesh(welded.VertexCount, welded.Indices.Length / 3);
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocIndices();
        welded.Positions.CopyTo(new Span<float>(mesh.Vertices, welded.Positions.Length));
        welded.Normals.CopyTo(new Span<float>(mesh.Normals, welded.Normals.Length));
        welded.Indices.CopyTo(new Span<ushort>(mesh.Indices, welded.Indices.Length));
        if (welded.TexCoords.Length > 0)
        {
            mesh.AllocTexCoords();
            welded.TexCoords.CopyTo(new Span<float>(mesh.TexCoords, welded.TexCoords.Length));
        }

        RL.UploadMesh(ref mesh, false);
        return mesh;
    }

    private sealed record RoundLevel(MeshPart[] Sphere, MeshPart[] Cylinder, MeshPart[] Capsule);
}
