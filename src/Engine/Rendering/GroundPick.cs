using System.Numerics;
using Cafe.Engine.Mathematics;

namespace Cafe.Engine.Rendering;

/// <summary>Where a camera's ray through a point of the screen meets a ground plane: the point under a finger or under the view's centre.</summary>
public static class GroundPick
{
    /// <summary>
    /// The point of <paramref name="ground"/> under <paramref name="screenPoint"/> (pixels, bottom left).
    /// False, with the zero vector, when the ray runs parallel to the plane or meets it behind the camera.
    /// </summary>
    public static bool TryScreenPointToGround(this Camera camera, Vector2 screenPoint, Plane ground, out Vector3 point)
    {
        ArgumentNullException.ThrowIfNull(camera);
        return TryRaycast(camera.ScreenPointToRay(screenPoint), ground, out point);
    }

    /// <summary>The same for a viewport point: (0, 0) is the bottom left of the camera's view, (1, 1) the top right.</summary>
    public static bool TryViewportPointToGround(this Camera camera, Vector2 viewportPoint, Plane ground, out Vector3 point)
    {
        ArgumentNullException.ThrowIfNull(camera);
        return TryRaycast(camera.ViewportPointToRay(viewportPoint), ground, out point);
    }

    private static bool TryRaycast(Ray ray, Plane ground, out Vector3 point)
    {
        if (ground.Raycast(ray, out var enter))
        {
            point = ray.GetPoint(enter);
            return true;
        }

        point = Vector3.Zero;
        return false;
    }
}
