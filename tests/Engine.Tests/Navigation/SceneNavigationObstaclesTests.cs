/*
 * Checks that obstacle components in a scene become footprints in world space, with position, turn
 * and scale taken from their parents. One obstacle is a child of a moved, turned and stretched
 * zone; two more, on an inactive object and switched off, must be left out. A headless host
 * supplies the world and is disposed after the test.
 */
using System.Numerics;
using Cafe.Engine.Hosting;
using Cafe.Engine.Navigation;
using Cafe.Engine.Scene;

namespace Cafe.Engine.Tests.Navigation;

public sealed class SceneNavigationObstaclesTests : IDisposable
{
    private readonly HeadlessHost _host = new(new RecordingLog(), TimeProvider.System);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Enabled_obstacles_on_active_objects_give_their_footprints_in_world_space()
    {
        var scene = _host.Scenes.CreateScene("Obstacles");
        var zone = scene.CreateObject("Zone");
        zone.Transform.Position = new Vector3(4f, 0f, 2f);
        zone.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f);
        zone.Transform.LocalScale = new Vector3(2f, 1f, 1f);
        var counter = new SceneObject(zone, "Counter");
        counter.AddComponent(new NavigationObstacle { Center = new Vector3(0f, 0f, 1f), Size = new Vector3(3f, 1f, 1f) });
        var hidden = scene.CreateObject("Hidden");
        hidden.AddComponent<NavigationObstacle>();
        hidden.SetActive(false);
        var disabled = scene.CreateObject("Disabled");
        disabled.AddComponent<NavigationObstacle>().Enabled = false;
        var footprints = new List<ObstacleFootprint>();

        new SceneNavigationObstacles(_host.World).CollectObstacles(footprints);

        var footprint = Assert.Single(footprints);
        // The centre (0, 0, 1) turns to (1, 0, 0) under the quarter turn, and the zone's position
        // (4, 0, 2) moves it to (5, 0, 2).
        Assert.True(Vector3.Distance(new Vector3(5f, 0f, 2f), footprint.Center) < 1e-4f, footprint.Center.ToString());
        // Half of 3 wide times the zone's scale of 2 is 3; half of 1 deep is 0.5.
        Assert.Equal(new Vector2(3f, 0.5f), footprint.HalfExtents);
        Assert.Equal(90f, footprint.YawDegrees, 3);

        // Turned a quarter: the long side (6 along the zone's X) now runs along the world's Z.
        Assert.True(footprint.Contains(5f, 4.9f, 0f));
        // Unturned, the footprint would span x 2 to 8 and contain this point.
        Assert.False(footprint.Contains(7f, 2f, 0f));
    }
}
