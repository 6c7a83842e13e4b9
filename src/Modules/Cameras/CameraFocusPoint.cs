using System.Numerics;
using Cafe.Engine.Scene;

namespace Cafe.Modules.Cameras;

/// <summary>The point the collider camera looks at: a body the drag pushes around, which can also chase an object.</summary>
public sealed class CameraFocusPoint : Component
{
    public FocusBody? body { get; set; }

    /// <summary>How strongly the body is pulled toward a followed object: velocity = distance × this.</summary>
    public float followSpeed { get; set; }

    public SceneObject? Followed { get; private set; }

    public Vector3 Position => body?.Position ?? Transform.Position;

    public FocusBody? Body => body;

    public void Initialize() => body ??= GetComponent<FocusBody>();

    public void Dispose()
    {
    }

    public void TickPhysics(float fixedDeltaTime)
    {
        if (body == null)
        {
            return;
        }

        if (Followed != null)
        {
            body.Velocity = (Followed.Transform.Position - body.Position) * followSpeed;
        }

        body.Step(fixedDeltaTime);
    }

    public void FollowObject(SceneObject target)
    {
        ArgumentNullException.ThrowIfNull(target);
        Followed = target;
    }

    public void StopFollowingObject() => Followed = null;

    public void ResetVelocity()
    {
        if (body != null)
        {
            body.Velocity = Vector3.Zero;
        }
    }
}
