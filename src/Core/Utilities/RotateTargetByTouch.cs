using System.Numerics;
using Cafe.Engine.Scene;
using Cafe.Engine.UI.Events;

namespace Cafe.Core.Utilities;

/// <summary>
/// Turns a target about its own up axis as the player drags on the element that carries this component:
/// one degree per pixel of horizontal movement, the other way round. The engine's pointer events deliver each
/// drag step to the element under the press, so the element needs a graphic that takes hits.
/// </summary>
public sealed class RotateTargetByTouch : Component, IDragHandler
{
    public SceneObject? target { get; set; }

    public void OnDrag(PointerEventData eventData)
    {
        ArgumentNullException.ThrowIfNull(eventData);
        OnDrag(eventData.Delta);
    }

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
