using System.Numerics;
using Cafe.Engine.Scene;

namespace Cafe.Engine.Benchmarks;

/// <summary>A component that turns and bobs its object every frame, as a busy scene's views do.</summary>
public sealed class Spinner : Component
{
    private float _phase;

    protected override void Update(float deltaTime)
    {
        _phase += deltaTime;
        var transform = Transform;
        transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, _phase);
        transform.LocalPosition = new Vector3(transform.LocalPosition.X, MathF.Sin(_phase), transform.LocalPosition.Z);
    }
}
