using Cafe.Engine.Composition;
using Cafe.Engine.Scene;
using Cafe.Game.Cameras;
using Cafe.Modules.Time;

namespace Cafe.Domains.Cities.View;

/// <summary>
/// The cafe city's view, on the object tagged "CityView" of a city scene. Its points are children found by name,
/// so that a layout places them where it draws the street: the camera's start, the four planes that bound it,
/// where cars appear and where walking clients head for the counter's line.
/// </summary>
internal sealed class CafeCityView : Component, ICityView
{
    public const string Tag = "CityView";
    public const float CenterDuration = 0.5f;

    private readonly List<ITimeScheduled?> _timeScheduled = [];

    public float zoom { get; set; } = 0.5f;

    public string zoomPointName { get; set; } = "ZoomPoint";

    public string leftPlaneName { get; set; } = "LeftPlane";

    public string rightPlaneName { get; set; } = "RightPlane";

    public string bottomPlaneName { get; set; } = "BottomPlane";

    public string topPlaneName { get; set; } = "TopPlane";

    public string vehiclesSpawnPointName { get; set; } = "VehiclesSpawnPoint";

    public string clientsEntryPointName { get; set; } = "ClientsEntryPoint";

    /// <summary>Injected; the camera is set up only when there is one.</summary>
    [Inject(Optional = true)]
    public ICafeCameraService? Camera { get; set; }

    public float Zoom => zoom;

    public Transform? ZoomPoint => Find(zoomPointName);

    public Transform? VehiclesSpawnPoint => Find(vehiclesSpawnPointName);

    public Transform? ClientsEntryPoint => Find(clientsEntryPointName);

    public IReadOnlyList<ITimeScheduled?> TimeScheduledElements => _timeScheduled;

    public void Initialize()
    {
    }

    public void SetupCameraBounds()
    {
        if (Camera is not { } camera)
        {
            return;
        }

        if (ZoomPoint is { } point)
        {
            camera.CenterOnPoint(point.Position, zoom, CenterDuration);
        }

        camera.SetVolumePlanesFromTransforms(Find(leftPlaneName), Find(rightPlaneName), Find(bottomPlaneName), Find(topPlaneName));
    }

    private Transform? Find(string childName)
    {
        if (SceneObject == null || string.IsNullOrEmpty(childName))
        {
            return null;
        }

        for (var i = 0; i < SceneObject.ChildCount; i++)
        {
            var child = SceneObject.GetChild(i);
            if (child.Name == childName)
            {
                return child.Transform;
            }
        }

        return null;
    }
}
