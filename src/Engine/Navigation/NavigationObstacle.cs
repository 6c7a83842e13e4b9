using System.Numerics;
using Cafe.Engine.Scene;

namespace Cafe.Engine.Navigation;

/// <summary>
/// Marks a scene object as something walkers go around: a box of <see cref="Size"/> around
/// <see cref="Center"/> in the object's own space, of which only the ground footprint counts.
/// </summary>
public sealed class NavigationObstacle : Component
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>The footprint in world space, with the object's scale and its turn about the up axis.</summary>
    public ObstacleFootprint GetFootprint()
    {
        var transform = Transform;
        var scale = transform.LossyScale;
        var center = transform.TransformPoint(Center);
        var forward = transform.Forward;
        var yaw = MathF.Atan2(forward.X, forward.Z) * (180f / MathF.PI);
        var half = new Vector2(MathF.Abs(Size.X * scale.X) * 0.5f, MathF.Abs(Size.Z * scale.Z) * 0.5f);
        return new ObstacleFootprint(center, half, yaw);
    }
}
