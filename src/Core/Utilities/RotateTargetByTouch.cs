using System.Numerics;
using Cafe.Engine.Scene;

namespace Cafe.Core.Utilities;

/// <summary>
/// Turns a target about its own up axis as the player drags on the element that carries this component:
/// one degree per pixel of horizontal movement, the other way round. The element's pointer events call
/// <see cref="OnDrag"/> with each drag step.
/// </summary>
public sealed class RotateTargetByTouch : Component
{
    public SceneObject? target { get; set; }

    public void OnDrag(Vector2 pixelDelta)
    {
        if (target is null)
        {
            return;
        }

        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -pixelDelta.X * (MathF.PI / 180f));
        target.Transform.LocalRotation = Quaternion.Normalize(target.Transform.LocalRotation * turn);
    }
}
