using System.Numerics;
using Cafe.Engine.StateMachines;

namespace Cafe.Modules.StateMachines.Demo;

/// <summary>Turns its cube about the world up axis by its speed in degrees at every update.</summary>
public sealed class AnimateHorizontal : DemoAction
{
    public StateValue<object?> cube = new(null);

    public StateValue<float> speed = new(0f);

    protected override void OnUpdate(float deltaTime)
    {
        if (ObjectOf(cube) is { } target)
        {
            target.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, speed.Value * MathF.PI / 180f) * target.Transform.Rotation;
        }
    }
}
