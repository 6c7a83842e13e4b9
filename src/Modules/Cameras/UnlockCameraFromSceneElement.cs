namespace Cafe.Modules.Cameras;

/// <summary>Gives dragging back to the player and stops following an object.</summary>
public sealed class UnlockCameraFromSceneElement : CameraAction
{
    protected override void OnEnter()
    {
        CameraService?.Unlock();
        Finish();
    }
}
