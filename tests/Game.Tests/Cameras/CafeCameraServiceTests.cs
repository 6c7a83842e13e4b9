/*
 * Checks which four planes bound the cafe camera after a city hands over its own. The service
 * takes a city's planes only as a complete set; otherwise it uses the volume's default planes, and
 * without those it keeps the current bounds and logs an error. Each test places plane transforms
 * in a headless scene, calls SetVolumePlanesFromTransforms and reads the planes back through
 * Distances.
 */
using System.Numerics;
using Cafe.Engine.Hosting;
using Cafe.Engine.Logging;
using Cafe.Engine.Scene;
using Cafe.Engine.Scenes;
using Cafe.Engine.Tweens;
using Cafe.Game.Cameras;
using Cafe.Modules.Cameras;

namespace Cafe.Game.Tests.Cameras;

/// <summary>The cafe camera's volume: a city's four planes, or the volume's defaults when the city's are incomplete.</summary>
public sealed class CafeCameraServiceTests : IDisposable
{
    private readonly RecordingLog _log = new();
    private readonly HeadlessHost _host;
    private readonly LoadedScene _scene;
    private readonly CameraInsideVolume3d _volume = new();
    private readonly CafeCameraService _camera;

    public CafeCameraServiceTests()
    {
        _host = new HeadlessHost(_log, TimeProvider.System);
        _scene = _host.Scenes.CreateScene("S");
        _scene.CreateObject("World camera").AddComponent(_volume);
        _camera = new CafeCameraService(_volume, null, new TweenManager(_log), _log);
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_city_with_all_four_planes_bounds_the_camera_by_them()
    {
        SetDefaults();
        _camera.SetVolumePlanesFromTransforms(PlaneAt("L", -20), PlaneAt("R", 20), PlaneAt("B", -30), PlaneAt("T", 30));

        // The normals point outward, so D = -(normal · position) is negative on both sides: the
        // right plane gives -(1 × 20) = -20 and the left -(-1 × -20) = -20.
        Assert.Equal([-20f, -20f, -30f, -30f], Distances());
        Assert.Equal(new Vector3(1, 0, 0), _volume.GetVolumePlane(CameraInsideVolume3d.RIGHT).Normal);
    }

    [Fact]
    public void A_city_missing_its_bottom_plane_leaves_the_camera_in_the_default_volume()
    {
        SetDefaults();

        // One missing plane rejects the whole set: the left and right planes at 20 are dropped as
        // well, not mixed with defaults.
        _camera.SetVolumePlanesFromTransforms(PlaneAt("L", -20), PlaneAt("R", 20), null, PlaneAt("T", 30));

        Assert.Equal([-5f, -5f, -8f, -8f], Distances());
        // Falling back to the defaults is a normal outcome, not an error.
        Assert.DoesNotContain(_log.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void Without_default_planes_an_incomplete_city_keeps_the_current_volume_and_is_logged()
    {
        // This complete set becomes the current volume, which the incomplete call must leave
        // untouched, including its right plane at 7.
        _camera.SetVolumePlanesFromTransforms(PlaneAt("L", -20), PlaneAt("R", 20), PlaneAt("B", -30), PlaneAt("T", 30));

        _camera.SetVolumePlanesFromTransforms(null, PlaneAt("R", 7), null, null);

        Assert.Equal([-20f, -20f, -30f, -30f], Distances());
        Assert.Contains(_log.Entries, e => e.Level == LogLevel.Error);
    }

    // Each plane's signed distance term, in the volume's order: left, right, down, up.
    private float[] Distances() =>
    [
        MathF.Round(_volume.GetVolumePlane(CameraInsideVolume3d.LEFT).D, 3),
        MathF.Round(_volume.GetVolumePlane(CameraInsideVolume3d.RIGHT).D, 3),
        MathF.Round(_volume.GetVolumePlane(CameraInsideVolume3d.DOWN).D, 3),
        MathF.Round(_volume.GetVolumePlane(CameraInsideVolume3d.UP).D, 3),
    ];

    /// <summary>
    /// Distances of 5 and 8 differ from the city's 20 and 30, so the results show which set is in
    /// force.
    /// </summary>
    private void SetDefaults()
    {
        _volume.leftPlane = PlaneAt("Default left", -5);
        _volume.rightPlane = PlaneAt("Default right", 5);
        _volume.bottomPlane = PlaneAt("Default bottom", -8);
        _volume.topPlane = PlaneAt("Default top", 8);
    }

    // A plane transform at x (for left and right) and z (for bottom and top), facing along the world axes.
    private Transform PlaneAt(string name, float offset)
    {
        var plane = _scene.CreateObject(name).Transform;
        // The offset is set on both x and z so that one helper serves all four sides; the axis a
        // plane does not face drops out of its distance.
        plane.Position = new Vector3(offset, 0, offset);
        return plane;
    }
}
