/*
 * Moves a crew between its yard and its slots with a small state machine per figure. ShowOnSlots
 * sets targets and starts the walk out, Hide starts the walk back, and Update moves the figures
 * until they arrive or leave. CollectWorkers runs before either order, so each worker has an entry
 * in the lists that hold targets, rotations, animations and states.
 */
using System.Numerics;
using Cafe.Engine.Animation;
using Cafe.Engine.Scene;

namespace Cafe.Domains.Zones.Builders;

/// <summary>
/// A crew of builder figures of one colour; the figures are the object's direct children unless listed. Put to
/// work, the figures walk from the crew's yard (this object's place) to their slots and play their work
/// animation there; sent to rest, they walk back and leave. A walk speed of 0 places them at once.
/// </summary>
internal sealed class BuilderView : Component, IBuilderView
{
    /// <summary>
    /// In world units; a figure this close is put exactly on its target.
    /// </summary>
    private const float ArrivalDistance = 0.02f;

    /// <summary>
    /// This list and the three below share the index of workers; an entry must be added to or
    /// removed from all of them together.
    /// </summary>
    private readonly List<Vector3> _targets = [];
    private readonly List<Quaternion> _targetRotations = [];
    private readonly List<string> _animations = [];
    private readonly List<FigureState> _states = [];

    private enum FigureState
    {
        Away,
        GoingToWork,
        Working,
        GoingHome,
    }

    public eBuilderType type { get; set; }

    /// <summary>
    /// Figures listed here before the first collection are used instead of the object's children.
    /// </summary>
    public List<SceneObject> workers { get; } = [];

    /// <summary>World units per second.</summary>
    public float walkSpeed { get; set; } = 3f;

    public eBuilderType Type => type;

    /// <summary>Whether any figure is still on its way.</summary>
    public bool IsWalking
    {
        get
        {
            for (var i = 0; i < _states.Count; i++)
            {
                if (_states[i] is FigureState.GoingToWork or FigureState.GoingHome)
                {
                    return true;
                }
            }

            return false;
        }
    }

    public void ShowOnSlots(IReadOnlyList<BuildersSlotData> slots)
    {
        ArgumentNullException.ThrowIfNull(slots);
        CollectWorkers();
        // With 3 slots and 5 figures, only the first 3 are sent; the others keep their state.
        var count = Math.Min(slots.Count, workers.Count);
        for (var i = 0; i < count; i++)
        {
            var figure = workers[i];
            var slot = slots[i];
            _targets[i] = slot.Position;
            _targetRotations[i] = slot.Rotation;
            _animations[i] = slot.AnimationName;
            // A hidden figure starts from the yard, while a visible one, perhaps still walking
            // home, turns round from where it stands.
            if (!figure.ActiveSelf)
            {
                figure.Transform.Position = Transform.Position;
            }

            figure.SetActive(true);
            _states[i] = FigureState.GoingToWork;
            if (walkSpeed <= 0f)
            {
                // At speed 0 Update's step would be 0 and the figure would not get there, so it is
                // placed now.
                Arrive(i);
            }
        }
    }

    public void Hide()
    {
        CollectWorkers();
        for (var i = 0; i < workers.Count; i++)
        {
            // Only figures out at work or on their way there walk back. One already going home is
            // switched off at once by a second Hide, as are all figures when the speed is 0.
            if (walkSpeed > 0f && workers[i].ActiveSelf && _states[i] is FigureState.Working or FigureState.GoingToWork)
            {
                _states[i] = FigureState.GoingHome;
            }
            else
            {
                workers[i].SetActive(false);
                _states[i] = FigureState.Away;
            }
        }
    }

    public void Dispose()
    {
        workers.Clear();
        _targets.Clear();
        _targetRotations.Clear();
        _animations.Clear();
        _states.Clear();
    }

    protected override void Awake() => CollectWorkers();

    protected override void Update(float deltaTime)
    {
        var step = walkSpeed * deltaTime;
        for (var i = 0; i < _states.Count; i++)
        {
            var state = _states[i];
            if (state is not (FigureState.GoingToWork or FigureState.GoingHome))
            {
                continue;
            }

            var figure = workers[i].Transform;
            // The yard is read anew on each update, so figures going home follow it if it moves.
            var target = state == FigureState.GoingToWork ? _targets[i] : Transform.Position;
            var offset = target - figure.Position;
            var distance = offset.Length();
            // Snapping when the step covers the rest avoids overshoot: at speed 3 and 0.02 seconds
            // the step is 0.06, so a figure 0.05 away lands on the target. It also keeps a zero
            // distance out of the division below.
            if (distance <= step || distance <= ArrivalDistance)
            {
                figure.Position = target;
                if (state == FigureState.GoingToWork)
                {
                    Arrive(i);
                }
                else
                {
                    workers[i].SetActive(false);
                    _states[i] = FigureState.Away;
                }

                continue;
            }

            var direction = offset / distance;
            figure.Position += direction * step;
            // Turns the figure's +Z axis along the walk, ignoring height: direction (1, 0, 0)
            // gives a quarter turn, (0, 0, 1) none.
            figure.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(direction.X, direction.Z));
        }
    }

    private void Arrive(int index)
    {
        var figure = workers[index];
        figure.Transform.Position = _targets[index];
        figure.Transform.Rotation = _targetRotations[index];
        _states[index] = FigureState.Working;
        var animator = figure.GetComponentInChildren<Animator>(includeInactive: true);
        // A figure without an animator or without that state still counts as working; it just
        // plays nothing.
        if (animator != null && animator.HasState(_animations[index]))
        {
            animator.Play(_animations[index]);
        }
    }

    /// <summary>
    /// Can be called repeatedly: it takes the children only while workers is empty and adds entries
    /// only for figures that lack them.
    /// </summary>
    private void CollectWorkers()
    {
        if (SceneObject == null)
        {
            return;
        }

        if (workers.Count == 0)
        {
            for (var i = 0; i < SceneObject.ChildCount; i++)
            {
                workers.Add(SceneObject.GetChild(i));
            }
        }

        while (_states.Count < workers.Count)
        {
            _targets.Add(Vector3.Zero);
            _targetRotations.Add(Quaternion.Identity);
            _animations.Add(string.Empty);
            // _states.Count is the index of the figure being added, so this list must grow last. A
            // figure that is already visible starts as Working, so that Hide walks it home.
            _states.Add(workers[_states.Count].ActiveSelf ? FigureState.Working : FigureState.Away);
        }
    }
}
