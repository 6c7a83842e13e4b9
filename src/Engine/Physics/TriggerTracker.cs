using Cafe.Engine.Logging;
using Cafe.Engine.Scene;

namespace Cafe.Engine.Physics;

/// <summary>
/// Follows which pairs with at least one trigger overlap, step to step, and reports the changes. Colliders
/// on the same object never pair: a sensor's own frame must not keep it busy.
/// </summary>
internal sealed class TriggerTracker(ILog log)
{
    private const string Tag = "#Engine#";

    private readonly List<ColliderShape> _shapes = [];
    private readonly List<ColliderPair> _events = [];
    private readonly List<ITriggerListener> _listeners = [];
    private List<ColliderPair> _previous = [];
    private HashSet<ColliderPair> _previousSet = [];
    private List<ColliderPair> _current = [];

    // Bit b of entry a set: layers a and b never pair, as a layer matrix of a physics engine says.
    private readonly uint[] _ignoredLayers = new uint[LayerMask.LayerCount];
    private HashSet<ColliderPair> _currentSet = [];

    public void IgnoreLayerPair(int first, int second, bool ignore)
    {
        LayerMask.ValidateLayer(first);
        LayerMask.ValidateLayer(second);
        Set(first, second, ignore);
        Set(second, first, ignore);
    }

    public bool IsLayerPairIgnored(int first, int second) => (_ignoredLayers[first] & (1u << second)) != 0;

    public void Step(ReadOnlySpan<Collider> colliders)
    {
        FindOverlaps(colliders);

        _events.Clear();
        for (var i = 0; i < _previous.Count; i++)
        {
            if (!_currentSet.Contains(_previous[i]))
            {
                _events.Add(_previous[i]);
            }
        }

        var exits = _events.Count;
        for (var i = 0; i < _current.Count; i++)
        {
            if (!_previousSet.Contains(_current[i]))
            {
                _events.Add(_current[i]);
            }
        }

        (_previous, _current) = (_current, _previous);
        (_previousSet, _currentSet) = (_currentSet, _previousSet);

        // Listeners may enable, disable or destroy colliders; they run after the bookkeeping, on a list of their own.
        for (var i = 0; i < _events.Count; i++)
        {
            var pair = _events[i];
            var entering = i >= exits;
            Notify(pair.First, pair.Second, entering);
            Notify(pair.Second, pair.First, entering);
        }

        _events.Clear();
    }

    private void FindOverlaps(ReadOnlySpan<Collider> colliders)
    {
        _current.Clear();
        _currentSet.Clear();
        _shapes.Clear();
        for (var i = 0; i < colliders.Length; i++)
        {
            _shapes.Add(colliders[i].GetWorldShape());
        }

        for (var i = 0; i < colliders.Length; i++)
        {
            var trigger = colliders[i];
            if (!trigger.IsTrigger)
            {
                continue;
            }

            var triggerShape = _shapes[i];
            for (var j = 0; j < colliders.Length; j++)
            {
                var other = colliders[j];
                if (j == i || (other.IsTrigger && j < i) || ReferenceEquals(other.SceneObject, trigger.SceneObject) || IsLayerPairIgnored(trigger.Layer, other.Layer))
                {
                    continue;
                }

                if (triggerShape.Overlaps(_shapes[j]))
                {
                    var pair = new ColliderPair(trigger, other);
                    _current.Add(pair);
                    _currentSet.Add(pair);
                }
            }
        }
    }

    private void Set(int row, int column, bool ignore)
    {
        if (ignore)
        {
            _ignoredLayers[row] |= 1u << column;
        }
        else
        {
            _ignoredLayers[row] &= ~(1u << column);
        }
    }

    private void Notify(Collider self, Collider other, bool entering)
    {
        _listeners.Clear();
        self.SceneObject.GetComponents(_listeners);
        for (var i = 0; i < _listeners.Count; i++)
        {
            var listener = _listeners[i];
            if (listener is Component { IsActiveAndEnabled: false })
            {
                continue;
            }

            try
            {
                if (entering)
                {
                    listener.OnTriggerEnter(other);
                }
                else
                {
                    listener.OnTriggerExit(other);
                }
            }
            catch (Exception exception)
            {
                // One faulty listener must not keep the others, or the next pairs, from hearing of the change.
                var what = entering ? "OnTriggerEnter" : "OnTriggerExit";
                log.Error(Tag, $"{listener} failed in {what} with {other}", exception);
            }
        }

        _listeners.Clear();
    }
}
