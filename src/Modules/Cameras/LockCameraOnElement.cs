using Cafe.Engine.StateMachines;

namespace Cafe.Modules.Cameras;

/// <summary>Follows an object with the camera; its zoom value has no effect.</summary>
public sealed class LockCameraOnElement : CameraAction
{
    public StateValue<object?> SceneObject = new(null);

    public StateValue<float> Zoom = new(0f);

    protected override void OnEnter()
    {
        if (SceneObject.Value is Engine.Scene.SceneObject target)
        {
            CameraService?.LockOnElement(target);
        }

        Finish();
    }
}
