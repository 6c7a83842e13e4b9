/*
 * Implements the tap filter, camera and pointer services with members that do nothing or finish at
 * once, so a benchmarked script spends no frames on camera moves or hands. ScriptBenchmarks
 * registers one instance under all three interfaces. The name filter is the only state it keeps.
 */
using System.Numerics;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.Engine.Tweens;
using Cafe.Engine.UI;
using Cafe.Modules.Cameras;
using Cafe.Modules.Selection;
using Cafe.Scripting.Pointers;

namespace Cafe.Scripting.Benchmarks;

/// <summary>The tap filter, the camera and the hands, doing nothing and answering at once.</summary>
internal sealed class QuietWorld : ISelectService, ICameraService, IPointerServiceAdapter
{
    /// <summary>
    /// Holds the name from the last Lock(string); Unlock empties it. The parameterless Lock()
    /// belongs to the camera and leaves it alone.
    /// </summary>
    public string ObjectNameFilter { get; private set; } = string.Empty;

    public Camera? Camera => null;

    public CameraBounds3d WorldCamera => null!;

    public CameraBounds3dZoom? WorldCameraZoom => null;

    public void Initialize()
    {
    }

    public void Dispose()
    {
    }

    public void Lock(string objectName) => ObjectNameFilter = objectName;

    public void Unlock() => ObjectNameFilter = string.Empty;

    public void Tick(float deltaTime)
    {
    }

    public void SetLimits(Transform? lowerLimit, Transform? upperLimit)
    {
    }

    /// <summary>
    /// The task is already completed with true, so awaiting it continues without waiting for a
    /// frame.
    /// </summary>
    public Task<bool> CenterOn(Vector3 point, float duration) => Task.FromResult(true);

    public void ZoomTo(float zoomFactor, float duration, Ease ease)
    {
    }

    public void CenterOnPoint(Vector3 zoomPoint, float zoom, float duration)
    {
    }

    public void CenterOn(Vector3 position, float zoomFactor, float verticalOffset, float duration)
    {
    }

    public void Lock()
    {
    }

    public void LockOnElement(SceneObject element, Vector3? offset = null)
    {
    }

    public Vector3 ViewportToWorldPoint(Vector2 viewportPoint) => Vector3.Zero;

    public void HideCamera()
    {
    }

    public void ShowCamera()
    {
    }

    /// <summary>
    /// The callback runs before this method returns, as in the other pointer methods; a command
    /// waiting for it would otherwise never finish.
    /// </summary>
    public void PointToInterface(RectTransform element, Vector2 offset, int type, Action? callback) => callback?.Invoke();

    public void PointToWorld(Transform target, Vector3 offset, int type, Action? callback) => callback?.Invoke();

    public void FollowWorldObject(SceneObject target, Vector3 offset, Action? callback) => callback?.Invoke();

    public void HidePointers(Action? callback) => callback?.Invoke();
}
