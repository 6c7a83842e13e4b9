using Cafe.Engine.Composition;
using System.Numerics;
using Cafe.Engine.Mathematics;
using Cafe.Engine.Physics;
using Cafe.Engine.Scene;

namespace Cafe.Modules.Cameras;

/// <summary>
/// A body moved by its velocity at each physics step that stops at the first solid collider in its way, so
/// that the scene's walls hold the camera's focus point in. Triggers and its own colliders do not stop it.
/// </summary>
public sealed class FocusBody : Component
{
    /// <summary>How far from a wall the body stops, so that the next step does not start inside it.</summary>
    public const float Skin = 0.01f;

    private readonly RaycastHit[] _hits = new RaycastHit[8];

    public Vector3 Velocity { get; set; }

    public Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    /// <summary>Injected; the scene's physics otherwise.</summary>
    [Inject(Optional = true)]
    public IPhysics? Physics { get; set; }

    public void Step(float fixedDeltaTime)
    {
        var move = Velocity * fixedDeltaTime;
        var length = move.Length();
        if (length <= GeometryTolerance.Direction)
        {
            return;
        }

        var direction = move / length;
        var physics = Physics ?? PhysicsWorld.For(SceneObject.World);
        var count = physics.RaycastNonAlloc(new Ray(Position, direction), _hits, length + Skin, LayerMask.Everything, TriggerInteraction.Ignore);
        for (var i = 0; i < count; i++)
        {
            if (_hits[i].Collider.SceneObject == SceneObject)
            {
                continue;
            }

            Position += direction * MathF.Max(0f, _hits[i].Distance - Skin);
            Velocity = Vector3.Zero;
            return;
        }

        Position += move;
    }
}
