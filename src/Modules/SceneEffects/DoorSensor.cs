using Cafe.Engine.Physics;
using Cafe.Engine.Scene;

namespace Cafe.Modules.SceneEffects;

/// <summary>Opens its door while anything stands in its trigger area: at the first collider in, closed when the last has left.</summary>
public sealed class DoorSensor : Component, ITriggerListener
{
    private readonly List<Collider> _activators = [];

    public BoxCollider? area { get; set; }

    public DoorView? view { get; set; }

    public int ActivatorCount => _activators.Count;

    public void OnTriggerEnter(Collider other)
    {
        if (!_activators.Contains(other))
        {
            _activators.Add(other);
            Refresh();
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (_activators.Remove(other))
        {
            Refresh();
        }
    }

    /// <summary>Forgets who is inside; the door keeps its last state.</summary>
    public void Dispose() => _activators.Clear();

    public void OnColliderChange(BoxCollider? volume)
    {
        if (volume != null)
        {
            volume.IsTrigger = true;
        }
    }

    protected override void Awake()
    {
        _activators.Clear();
        if (view == null)
        {
            area ??= GetComponent<BoxCollider>();
            view = GetComponent<DoorView>();
        }

        Refresh();
    }

    private void Refresh()
    {
        if (_activators.Count == 0)
        {
            view?.Close();
        }
        else
        {
            view?.Open();
        }
    }
}
