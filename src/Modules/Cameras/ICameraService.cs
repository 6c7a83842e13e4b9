using System.Numerics;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.Engine.Tweens;

namespace Cafe.Modules.Cameras;

/// <summary>The one way game code drives the world camera.</summary>
public interface ICameraService
{
    Camera? Camera { get; }

    CameraBounds3d WorldCamera { get; }

    CameraBounds3dZoom? WorldCameraZoom { get; }

    void Initialize();

    void Dispose();

    void Tick(float deltaTime);

    void SetLimits(Transform? lowerLimit, Transform? upperLimit);

    /// <summary>Completes with true once the eased move has ended (or was replaced or killed).</summary>
    Task<bool> CenterOn(Vector3 point, float duration);

    void ZoomTo(float zoomFactor, float duration, Ease ease);

    void CenterOnPoint(Vector3 zoomPoint, float zoom, float duration);

    void CenterOn(Vector3 position, float zoomFactor, float verticalOffset, float duration);

    void Lock();

    void LockOnElement(SceneObject element, Vector3? offset = null);

    void Unlock();

    Vector3 ViewportToWorldPoint(Vector2 viewportPoint);

    void HideCamera();

    void ShowCamera();
}
