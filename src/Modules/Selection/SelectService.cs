using Cafe.Engine.Gestures;
using Cafe.Engine.Physics;
using Cafe.Engine.Scene;

namespace Cafe.Modules.Selection;

/// <summary>Turns a tap on the world into the objects under it, nearest first; taps on the interface are left alone.</summary>
public sealed class SelectService(
    ISelectServiceEventsListener listener,
    IWorldCamera cameraService,
    IUiClickFilter clickFilter,
    ITapSource taps,
    IPhysics physics,
    LayerMask gameplayLayer) : ISelectService
{
    public const string GAMEPLAY_LAYER = "Gameplay";

    public string ObjectNameFilter { get; private set; } = "";

    public bool IsFilterEnabled => ObjectNameFilter.Length > 0;

    public bool IsSubscribedToEvents { get; private set; }

    public void Initialize()
    {
        Unlock();
        Subscribe();
    }

    public void Dispose() => Unsubscribe();

    public void Lock(string objectName)
    {
        ArgumentNullException.ThrowIfNull(objectName);
        ObjectNameFilter = objectName;
        clickFilter.clickableObject = objectName;
    }

    public void Unlock()
    {
        ObjectNameFilter = "";
        clickFilter.clickableObject = null;
    }

    public void OnTap(TapGesture tap)
    {
        if (tap.OverUi || cameraService.Camera is not { } camera)
        {
            return;
        }

        var hits = physics.RaycastAll(camera.ScreenPointToRay(tap.Position), float.PositiveInfinity, gameplayLayer, TriggerInteraction.Collide);
        if (hits.Length == 0)
        {
            return;
        }

        // A stable sort: hits at the same distance keep the order the physics gave them.
        var ordered = hits.Select((hit, index) => (hit, index)).OrderBy(h => h.hit.Distance).ThenBy(h => h.index);
        var selected = new List<SceneObject>();
        foreach (var (hit, _) in ordered)
        {
            if (!IsFilterEnabled || string.Equals(hit.SceneObject.Name, ObjectNameFilter, StringComparison.Ordinal))
            {
                selected.Add(hit.SceneObject);
            }
        }

        if (selected.Count > 0)
        {
            listener.OnSceneObjectSelected(selected);
        }
    }

    private void Subscribe()
    {
        Unsubscribe();
        taps.Tapped += OnTap;
        IsSubscribedToEvents = true;
    }

    private void Unsubscribe()
    {
        if (IsSubscribedToEvents)
        {
            taps.Tapped -= OnTap;
            IsSubscribedToEvents = false;
        }
    }
}
