using System.Numerics;
using Cafe.Engine.Physics;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.Game.Views;

namespace Cafe.Domains.Clients.Staff.Displayers;

/// <summary>
/// The employee displayer's small scene: an orthographic camera a few units in front of the container, looking back
/// at the employee, seeing only the layer of rendered elements and clearing to transparent so a menu's panel shows
/// behind the character. The cafe's sun shines towards +Z, so the camera stands on the -Z side and the employee
/// turns to face it: the figure is seen lit, as the cafe's camera sees the people.
/// </summary>
internal static class EmployeeDisplayerTemplate
{
    public const float CameraDistance = 4f;
    public const float CameraHeight = 1.0f;
    public const float CameraSize = 1.25f;

    public static EmployeeDisplayerView Build(SceneObject parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var root = new SceneObject(parent, "EmployeeDisplayer");
        var view = root.AddComponent<EmployeeDisplayerView>();

        var cameraObject = new SceneObject(root, "Camera");
        cameraObject.Transform.LocalPosition = new Vector3(0f, CameraHeight, -CameraDistance);
        var camera = cameraObject.AddComponent<Camera>();
        camera.Projection = ProjectionKind.Orthographic;
        camera.OrthographicSize = CameraSize;
        camera.CullingMask = LayerMask.Of(CafeLayers.UIRenderers);
        camera.ClearColor = new Color(0f, 0f, 0f, 0f);
        camera.SetClipPlanes(0.1f, 20f);

        var container = new SceneObject(root, "Container");
        var employee = new SceneObject(container, "EmployeeView");
        employee.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        view.Camera = camera;
        view.Container = container.Transform;
        view.EmployeeView = employee.AddComponent<BaseDisplayerView>();
        return view;
    }
}
