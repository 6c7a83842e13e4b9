namespace Cafe.Modules.Cameras;

/// <summary>Switches the player's dragging off.</summary>
public sealed class LockCamera : CameraAction
{
    protected override void OnEnter()
    {
        CameraService?.Lock();
        Finish();
    }
}
