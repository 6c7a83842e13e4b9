using System.Numerics;
using Cafe.Engine.Mathematics;
using Cafe.Engine.Scene;

namespace Cafe.Engine.Rendering;

/// <summary>
/// Draws a primitive mesh with a material at its object's transform. While enabled on an active object
/// it is listed in the render world that the backend walks each frame.
/// </summary>
public sealed class MeshRenderer : Component, IRegistryEntry
{
    int IRegistryEntry.RegistryIndex { get; set; } = -1;

    public PrimitiveMesh Mesh { get; set; } = PrimitiveMesh.Box;

    /// <summary>Shared with other renderers; none draws with the backend's fallback look, which makes a missing material visible.</summary>
    public Material? SharedMaterial { get; set; }

    public int Layer => SceneObject.Layer;

    public Matrix4x4 LocalToWorldMatrix => Transform.LocalToWorldMatrix;

    /// <summary>The world-space box around the mesh, for culling and picking.</summary>
    public Bounds WorldBounds => PrimitiveMeshBounds.Of(Mesh).Transform(Transform.LocalToWorldMatrix);

    protected internal override void OnEnable() => RenderWorld.For(SceneObject.World).Add(this);

    protected internal override void OnDisable() => RenderWorld.For(SceneObject.World).Remove(this);
}
