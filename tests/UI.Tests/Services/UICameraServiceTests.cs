/*
 * Tests how UICameraService turns short UI requests into full camera calls with fixed durations
 * and easing. Build joins the service to a zone system that finds nothing and to a camera that
 * writes its moves down as text. A test calls the service, then compares the camera's Moves list,
 * or the log of its TestUIWorld, with what it expects. Nothing is animated, so no frames have to
 * be run.
 */
using System.Numerics;
using Cafe.Domains.Zones.Module;
using Cafe.Domains.Zones.Primary;
using Cafe.Engine.Logging;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.Engine.Tweens;
using Cafe.Game.Cameras;
using Cafe.Game.Composition.UI;
using Cafe.Modules.Cameras;
using Cafe.UI.Services;
using Cafe.UI.Tests.Fixtures;

namespace Cafe.UI.Tests.Services;

public class UICameraServiceTests
{
    /// <summary>
    /// Lookups answer null or an empty list, which sends the service down its not-found path
    /// whatever id a test passes.
    /// </summary>
    private sealed class NoZones : IZonesSystem
    {
        public IReadOnlyList<ZoneController> Zones => [];

        public void Initialize()
        {
        }

        public void Dispose()
        {
        }

        public void Tick(float deltaTime)
        {
        }

        public ZoneController? Create(string id, string templateId) => null;

        public void Remove(string id)
        {
        }

        public ZoneController? Find(string id) => null;

        public List<ZoneController> Find(Predicate<ZoneController> filter) => [];

        public ZoneController? FindFirst(Predicate<ZoneController> filter) => null;

        public List<T> Find<T>(Predicate<T> filter)
            where T : class => [];

        public T? FindFirst<T>(Predicate<T> filter)
            where T : class => null;
    }

    /// <summary>
    /// ZoomTo, CenterOnPoint and the four-argument CenterOn add to Moves; the other members do
    /// nothing or return fixed values. A test that needs to observe another call must make that
    /// member record it first.
    /// </summary>
    private sealed class RecordingCamera : ICafeCameraService
    {
        public List<string> Moves { get; } = new();

        public float ZoomFactor => 0.7f;

        public Camera? Camera => null;

        public CameraBounds3d WorldCamera => throw new NotSupportedException();

        public CameraBounds3dZoom? WorldCameraZoom => null;

        public void SetVolumePlanesFromTransforms(Transform? left, Transform? right, Transform? bottom, Transform? top)
        {
        }

        public void Initialize()
        {
        }

        public void Dispose()
        {
        }

        public void Tick(float deltaTime)
        {
        }

        public void SetLimits(Transform? lowerLimit, Transform? upperLimit)
        {
        }

        public Task<bool> CenterOn(Vector3 point, float duration) => Task.FromResult(true);

        public void ZoomTo(float zoomFactor, float duration, Ease ease) => Moves.Add($"zoom {zoomFactor} {duration} {ease}");

        public void CenterOnPoint(Vector3 zoomPoint, float zoom, float duration) => Moves.Add($"point {zoom} {duration}");

        /// <summary>
        /// Of the position just X is written, so a target of (4, 0, 2) appears as "centre 4".
        /// </summary>
        public void CenterOn(Vector3 position, float zoomFactor, float verticalOffset, float duration) =>
            Moves.Add($"centre {position.X} {zoomFactor} {verticalOffset} {duration}");

        public void Lock()
        {
        }

        public void LockOnElement(SceneObject element, Vector3? offset = null)
        {
        }

        public void Unlock()
        {
        }

        public Vector3 ViewportToWorldPoint(Vector2 viewportPoint) => Vector3.Zero;

        public void HideCamera()
        {
        }

        public void ShowCamera()
        {
        }
    }

    /// <summary>
    /// The Lazy hands the service the same camera instance that is returned to the test, which is
    /// why moves made through the service show up in the test's Moves.
    /// </summary>
    private static (UICameraService Service, RecordingCamera Camera) Build(TestUIWorld world)
    {
        var camera = new RecordingCamera();
        return (new UICameraService(new NoZones(), new Lazy<ICafeCameraService>(() => camera), world.Log), camera);
    }

    [Fact]
    public void Zooming_takes_half_a_second_with_an_in_out_sine_and_centring_a_quarter_with_no_offset()
    {
        using var world = new TestUIWorld();
        var (service, camera) = Build(world);

        service.ZoomTo(0.3f);
        service.CenterOnPosition(new Vector3(4f, 0f, 2f), 0.6f);

        // The fake reports a constant 0.7 even after a zoom to 0.3, so this proves the service
        // passes on the camera's own value and does not remember the last request.
        Assert.Equal(0.7f, service.ZoomFactor);
        Assert.Equal(["zoom 0.3 0.5 InOutSine", "centre 4 0.6 0 0.25"], camera.Moves);
    }

    [Fact]
    public void An_unknown_zone_is_logged_and_the_camera_stays()
    {
        using var world = new TestUIWorld();
        var (service, camera) = Build(world);

        service.CenterOnZone("NOWHERE");
        service.CenterOnExhibitPoint("NO_POINT", 0.4f);

        // Covers both calls above, the zone and the exhibit point: neither may move the camera.
        Assert.Empty(camera.Moves);
        Assert.True(world.Log.Has(LogLevel.Error, "could not find zone with id = NOWHERE"));
    }
}
