/*
 * Keeps a list of the colliders inside a trigger volume and plays the door's open state while the
 * list has entries, its close state when it is empty. Enter and exit events edit the list and
 * replay the state on a real change; Awake empties it, finds the view if needed and settles the
 * door's first state.
 */
using Cafe.Engine.Physics;
using Cafe.Engine.Scene;

namespace Cafe.Modules.SceneEffects;

/// <summary>Opens its door while any collider is inside its trigger area.</summary>
public sealed class DoorSensor : Component, ITriggerListener
{
    public const string OPEN = "open";
    public const string CLOSE = "close";

    private readonly List<Collider> activators = [];

    public BoxCollider? area { get; set; }

    public DoorView? view { get; set; }

    public int ActivatorCount => activators.Count;

    public void OnTriggerEnter(Collider other)
    {
        // A collider reported twice is held once, so a single exit releases it.
        if (!activators.Contains(other))
        {
            activators.Add(other);
            Refresh();
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (activators.Remove(other))
        {
            Refresh();
        }
    }

    public void Refresh() => view?.Play(activators.Count == 0 ? CLOSE : OPEN);

    /// <summary>Forgets the activators; the door keeps its last state.</summary>
    public void Dispose() => activators.Clear();

    public void OnColliderChange(BoxCollider volume)
    {
        ArgumentNullException.ThrowIfNull(volume);
        volume.IsTrigger = true;
        area = volume;
    }

    protected override void Awake()
    {
        activators.Clear();
        // A view assigned beforehand skips this whole lookup, the area included.
        if (view is null)
        {
            area ??= SceneObject.GetComponent<BoxCollider>();
            view = SceneObject.GetComponent<DoorView>();
            view?.RefreshComponents();
        }

        Refresh();
    }
}
