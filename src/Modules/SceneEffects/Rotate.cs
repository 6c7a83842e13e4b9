using System.Numerics;
using Cafe.Engine.Loop;
using Cafe.Engine.Scene;

namespace Cafe.Modules.SceneEffects;

/// <summary>Turns its object at every physics step by Axis × RotationSpeed degrees a second, after its current rotation.</summary>
public sealed class Rotate : Component, IFrameListener
{
    public float RotationSpeed { get; set; }

    public Vector3 Axis { get; set; }

    public void OnFrame(in FrameTime time) => Step(time.DeltaTime);

    public void Step(float fixedDeltaTime)
    {
        var step = EulerMath.ToQuaternion(Axis * RotationSpeed * fixedDeltaTime);
        Transform.Rotation *= step;
    }

    protected override void OnEnable() => SceneObject.World.Loop.AddFixed(this);

    protected override void OnDisable() => SceneObject.World.Loop.RemoveFixed(this);
}
