namespace Cafe.Modules.Cameras;

/// <summary>Told when the collider camera's input is switched on or off.</summary>
public interface ICameraEventsListener
{
    void OnCameraInputEnabled(CameraController controller);

    void OnCameraInputDisabled(CameraController controller);
}
