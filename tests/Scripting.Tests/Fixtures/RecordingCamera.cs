/*
 * Replaces the world camera in script tests by writing the calls that matter to them into one list
 * of strings, in the order they came. Nothing moves and no time passes: a centring is finished as
 * soon as it is asked for, and queries give fixed answers. The lock methods also keep Locked up to
 * date.
 */
using System.Numerics;
using Cafe.Engine.Rendering;
using Cafe.Engine.Scene;
using Cafe.Engine.Tweens;
using Cafe.Modules.Cameras;

namespace Cafe.Scripting.Tests.Fixtures;

/// <summary>The world camera as the commands drive it: what was asked, in order.</summary>
internal sealed class RecordingCamera : ICameraService
{
    public List<string> Calls { get; } = [];

    public bool Locked { get; private set; }

    public Camera? Camera => null;

    /// <summary>
    /// Holds no bounds, so code that reads them can't be exercised through this fake.
    /// </summary>
    public CameraBounds3d WorldCamera => null!;

    public CameraBounds3dZoom? WorldCameraZoom => null;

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

    public Task<bool> CenterOn(Vector3 point, float duration)
    {
        // Invariant formatting keeps the text the same on every machine: half a second is written
        // 0.5, never 0,5.
        Calls.Add(FormattableString.Invariant($"CenterOn {point} {duration}"));
        // The task is already complete, so a command awaiting it goes on without waiting for the
        // duration.
        return Task.FromResult(true);
    }

    public void ZoomTo(float zoomFactor, float duration, Ease ease) => Calls.Add(FormattableString.Invariant($"ZoomTo {zoomFactor} {duration}"));

    public void CenterOnPoint(Vector3 zoomPoint, float zoom, float duration) => Calls.Add("CenterOnPoint");

    /// <summary>
    /// The 4 tells this four-argument overload apart from the awaited CenterOn in the list.
    /// </summary>
    public void CenterOn(Vector3 position, float zoomFactor, float verticalOffset, float duration) => Calls.Add("CenterOn4");

    public void Lock()
    {
        Locked = true;
        Calls.Add("Lock");
    }

    public void LockOnElement(SceneObject element, Vector3? offset = null)
    {
        Locked = true;
        Calls.Add("LockOn " + element.Name);
    }

    public void Unlock()
    {
        Locked = false;
        Calls.Add("Unlock");
    }

    public Vector3 ViewportToWorldPoint(Vector2 viewportPoint) => Vector3.Zero;

    public void HideCamera()
    {
    }

    public void ShowCamera()
    {
    }
}
