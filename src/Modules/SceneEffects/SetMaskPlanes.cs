using Cafe.Engine.Composition;
using Cafe.Engine.Rendering;
using System.Numerics;
using Cafe.Engine.Scene;

namespace Cafe.Modules.SceneEffects;

/// <summary>Hands the shaders four clipping planes, each a position and the up direction turned by its rotation.</summary>
public sealed class SetMaskPlanes : Component
{
    public const float GIZMO_SIZE = 5f;

    public Vector3 plane1Position { get; set; }

    public Vector3 plane1Rotation { get; set; }

    public Vector3 plane2Position { get; set; }

    public Vector3 plane2Rotation { get; set; }

    public Vector3 plane3Position { get; set; }

    public Vector3 plane3Rotation { get; set; }

    public Vector3 plane4Position { get; set; }

    public Vector3 plane4Rotation { get; set; }

    /// <summary>Injected.</summary>
    [Inject]
    public IShaderGlobals? ShaderGlobals { get; set; }

    /// <summary>The up direction turned by Euler angles in degrees, in the scene's order.</summary>
    public static Vector3 Normal(Vector3 eulerDegrees) =>
        Vector3.Transform(Vector3.UnitY, EulerMath.ToQuaternion(eulerDegrees));

    protected override void Start()
    {
        if (ShaderGlobals == null)
        {
            return;
        }

        Set(1, plane1Position, plane1Rotation);
        Set(2, plane2Position, plane2Rotation);
        Set(3, plane3Position, plane3Rotation);
        Set(4, plane4Position, plane4Rotation);
    }

    private void Set(int index, Vector3 position, Vector3 rotation)
    {
        var normal = Normal(rotation);
        ShaderGlobals!.SetVector("_Plane" + index + "Position", new Vector4(position, 0f));
        ShaderGlobals.SetVector("_Plane" + index + "Normal", new Vector4(normal, 0f));
    }
}
