using System.Numerics;
using Cafe.Engine.Scene;

namespace Cafe.Domains.Zones.Views;

/// <summary>Where the camera centres when it shows a zone, and how close it comes.</summary>
public sealed class ZoneZoomPoint : Component
{
    public float _zoom { get; set; } = 0.5f;

    public Vector3 position => Transform.Position;

    public float zoom => _zoom;
}
