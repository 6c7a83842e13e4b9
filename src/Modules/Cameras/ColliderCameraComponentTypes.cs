/*
 * Adds the collider camera's component types to a registry in one chain and returns the chain's
 * result, so callers can go on registering.
 */
using Cafe.Engine.Templates;

namespace Cafe.Modules.Cameras;

/// <summary>The collider camera's parts, by the names templates use.</summary>
public static class ColliderCameraComponentTypes
{
    public static ComponentTypeRegistry RegisterColliderCamera(this ComponentTypeRegistry components)
    {
        // An extension method can be called on null, so this check comes before the chain.
        ArgumentNullException.ThrowIfNull(components);
        return components
            .Register<CameraController>()
            .Register<CameraFocusPoint>()
            .Register<FocusBody>()
            .Register<CameraGestureInput>();
    }
}
